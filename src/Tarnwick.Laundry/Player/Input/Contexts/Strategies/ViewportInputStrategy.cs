/*
 * Describes the context for open screens, which picks the Viewport map and excludes GAMEPLAY and
 * EQUIPMENT. Applying it turns the hub's inputs off, and applying the gameplay strategy turns them
 * on again.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Input.Maps;
using static Tarnwick.Laundry.Player.Input.Contexts.InputContextType;

namespace Tarnwick.Laundry.Player.Input.Contexts.Strategies;

public sealed class ViewportInputStrategy(IInputController inputController)
    : InputStrategy(includedContexts: [], excludedContexts: [GAMEPLAY, EQUIPMENT])
{
    public override InputContextType ContextType => VIEWPORT;

    public override void Apply() => inputController.DisableInputs();

    protected override ActionMap PickMap(ActionKeyInput inputActions) => inputActions.Viewport;
}
