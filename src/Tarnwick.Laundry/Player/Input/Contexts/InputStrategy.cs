/*
 * Holds the lists and the action map for concrete strategies, which supply their context type and
 * choose their map in PickMap.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Maps;

namespace Tarnwick.Laundry.Player.Input.Contexts;

public abstract class InputStrategy(InputContextType[] includedContexts, InputContextType[] excludedContexts)
    : IInputContextStrategy
{
    private ActionMap? _actionMap;

    public abstract InputContextType ContextType { get; }
    public IReadOnlyList<InputContextType> IncludedContexts => includedContexts;
    public IReadOnlyList<InputContextType> ExcludedContexts => excludedContexts;

    public void Bind(ActionKeyInput inputActions) => _actionMap = PickMap(inputActions);

    /// <summary>
    /// Runs after the map is enabled, also when this context is merely included by another.
    /// </summary>
    public virtual void Apply()
    {
    }

    /// <summary>
    /// Throws until Bind has run; InputContextHandler binds its strategies in its constructor.
    /// </summary>
    public ActionMap GetActionMap() => _actionMap ?? throw new InvalidOperationException($"{ContextType} is not bound yet.");

    protected abstract ActionMap PickMap(ActionKeyInput inputActions);
}
