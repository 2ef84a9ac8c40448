/*
 * Defines the one action of the equipment mode and passes it to OnCancel of the receiver. On the
 * gamepad it is North, while BuildingSystemActions cancels with RightTrigger.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Player.Input.Maps;

public interface IEquipmentModeActions
{
    void OnCancel(UserAction action);
}

public sealed class EquipmentModeActions : ActionMap<IEquipmentModeActions>
{
    public EquipmentModeActions()
        : base("EquipmentMode")
    {
        Cancel = Define(new(nameof(Cancel), Gesture.Press, MouseButton.Right, GamepadButton.North),
            static (receiver, action) => receiver.OnCancel(action));
    }

    public UserAction Cancel { get; }
}
