/*
 * Describes the gameplay context, which picks the Gameplay map and cannot stand beside VIEWPORT.
 * Applying it turns the hub's inputs on, and ViewportInputStrategy is its counterpart that turns
 * them off.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Input.Maps;
using static Tarnwick.Laundry.Player.Input.Contexts.InputContextType;

namespace Tarnwick.Laundry.Player.Input.Contexts.Strategies;

public sealed class GameplayInputStrategy(IInputController inputController)
    : InputStrategy(includedContexts: [], excludedContexts: [VIEWPORT])
{
    public override InputContextType ContextType => GAMEPLAY;

    public override void Apply() => inputController.EnableInputs();

    protected override ActionMap PickMap(ActionKeyInput inputActions) => inputActions.Gameplay;
}
