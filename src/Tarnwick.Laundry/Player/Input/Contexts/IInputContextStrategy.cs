/*
 * Describes one input context: its action map and the contexts switched on or off with it. Bind
 * comes before GetActionMap.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;

namespace Tarnwick.Laundry.Player.Input.Contexts;

public interface IInputContextStrategy
{
    InputContextType ContextType { get; }
    IReadOnlyList<InputContextType> IncludedContexts { get; }
    IReadOnlyList<InputContextType> ExcludedContexts { get; }

    void Bind(ActionKeyInput inputActions);
    void Apply();
    ActionMap GetActionMap();
}
