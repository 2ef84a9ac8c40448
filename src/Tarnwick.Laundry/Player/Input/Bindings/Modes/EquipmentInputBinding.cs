/*
 * Pairs the shared interact command with a cancel command that follows the equipment map's own
 * Cancel action.
 */
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Input.Bindings.Modes;

public sealed class EquipmentInputBinding : InputActionBinding
{
    public EquipmentInputBinding(
        InteractionInputBinding inputBinding, IInputContextHandler contextHandler, IInputController inputController)
        : base(contextHandler, inputController)
    {
        // This is the same object that InteractionInputBinding owns, so listeners added through
        // either binding hear the same events.
        InteractCommand = inputBinding.InteractCommand;
        CancelCommand = CommandOn(contextHandler.InputActions.EquipmentMode.Cancel, TipPlacement.RIGHT_BOTTOM);
    }

    public InputCommand InteractCommand { get; }

    public InputCommand CancelCommand { get; }
}
