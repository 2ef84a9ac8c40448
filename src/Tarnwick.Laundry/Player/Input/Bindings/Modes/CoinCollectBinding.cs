/*
 * Ties one command to the Collect action, whose start, performance and cancel reach listeners as
 * the command's events.
 */
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Input.Bindings.Modes;

public sealed class CoinCollectBinding : InputActionBinding
{
    public CoinCollectBinding(IInputContextHandler contextHandler, IInputController inputController)
        : base(contextHandler, inputController) =>
        CollectCommand = CommandOn(contextHandler.InputActions.MoneyCollectMode.Collect, TipPlacement.CENTER, "loc_cmd_collect");

    public InputCommand CollectCommand { get; }

    /// <summary>
    /// Stops the hold timer, resets the action and cancels the prompt, so that no half-finished
    /// hold carries on.
    /// </summary>
    public override void Reset() => CollectCommand.CancelImmediate();
}
