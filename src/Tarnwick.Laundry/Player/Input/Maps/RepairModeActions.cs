/*
 * Binds repairing to a press of the left mouse button or the west gamepad button, with no hold,
 * and forwards the action to the IRepairModeActions receiver that its static callback is given.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Player.Input.Maps;

public interface IRepairModeActions
{
    void OnRepair(UserAction action);
}

public sealed class RepairModeActions : ActionMap<IRepairModeActions>
{
    public RepairModeActions()
        : base("RepairMode")
    {
        Repair = Define(new(nameof(Repair), Gesture.Press, MouseButton.Left, GamepadButton.West),
            static (receiver, action) => receiver.OnRepair(action));
    }

    public UserAction Repair { get; }
}
