/*
 * Ties one command to the Repair action, with a centred prompt, and passes the action's phases on
 * as command events.
 */
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Input.Bindings.Modes;

public sealed class RepairModeBinding : InputActionBinding
{
    public RepairModeBinding(IInputContextHandler contextHandler, IInputController inputController)
        : base(contextHandler, inputController) =>
        RepairCommand = CommandOn(contextHandler.InputActions.RepairMode.Repair, TipPlacement.CENTER, "loc_cmd_repair");

    public InputCommand RepairCommand { get; }

    /// <summary>
    /// Abandons a repair press or hold in progress: timer, action and prompt are all put back.
    /// </summary>
    public override void Reset() => RepairCommand.CancelImmediate();
}
