/*
 * Binds painting and the material menu to their mouse, keyboard and gamepad controls, and forwards
 * each action to an IPaintingModeActions receiver. The callbacks are static and get the receiver
 * as an argument, so the map can be built before any receiver exists.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Player.Input.Maps;

public interface IPaintingModeActions
{
    void OnPaint(UserAction action);
    void OnMaterialMenu(UserAction action);
}

public sealed class PaintingModeActions : ActionMap<IPaintingModeActions>
{
    public PaintingModeActions()
        : base("PaintingMode")
    {
        // The action takes its name from the property through nameof, so renaming the property
        // renames the action too.
        Paint = Define(new(nameof(Paint), Gesture.Hold(0.5f), MouseButton.Left, GamepadButton.West),
            static (receiver, action) => receiver.OnPaint(action));
        MaterialMenu = Define(new(nameof(MaterialMenu), Gesture.Press, Key.M, GamepadButton.RightTrigger),
            static (receiver, action) => receiver.OnMaterialMenu(action));
    }

    public UserAction Paint { get; }
    public UserAction MaterialMenu { get; }
}
