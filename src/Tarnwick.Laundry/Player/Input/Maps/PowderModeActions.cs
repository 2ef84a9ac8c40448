/*
 * Binds adding powder to a held left mouse button or west gamepad button, and forwards the action
 * to the IPowderModeActions receiver that its static callback is given.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Player.Input.Maps;

public interface IPowderModeActions
{
    void OnAdd(UserAction action);
}

public sealed class PowderModeActions : ActionMap<IPowderModeActions>
{
    public PowderModeActions()
        : base("PowderMode")
    {
        Add = Define(new(nameof(Add), Gesture.Hold(0.5f), MouseButton.Left, GamepadButton.West),
            static (receiver, action) => receiver.OnAdd(action));
    }

    public UserAction Add { get; }
}
