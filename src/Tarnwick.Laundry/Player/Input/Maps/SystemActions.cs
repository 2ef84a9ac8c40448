/*
 * Binds tool switching, pausing, the tablet and cancelling to their keys and gamepad buttons. Each
 * definition pairs an action with a static callback that forwards it to the ISystemActions
 * receiver passed in, so the map itself holds no receiver.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Player.Input.Maps;

public interface ISystemActions
{
    void OnSwitchTool(UserAction action);
    void OnPause(UserAction action);
    void OnTablet(UserAction action);
    void OnCancel(UserAction action);
}

public sealed class SystemActions : ActionMap<ISystemActions>
{
    public SystemActions()
        : base("System")
    {
        // The left trigger carries its own Press gesture, while the SwitchTool action that uses it
        // is defined with PressAndRelease, so Q and the trigger do not share one gesture.
        var trigger = new ActionBinding(GamepadButton.LeftTrigger) { Gesture = Gesture.Press };

        SwitchTool = Define(new(nameof(SwitchTool), Gesture.PressAndRelease, Key.Q, trigger),
            static (receiver, action) => receiver.OnSwitchTool(action));
        Pause = Define(new(nameof(Pause), Gesture.Press, Key.Escape, GamepadButton.Start),
            static (receiver, action) => receiver.OnPause(action));
        Tablet = Define(new(nameof(Tablet), Gesture.Press, Key.Tab, GamepadButton.LeftShoulder),
            static (receiver, action) => receiver.OnTablet(action));
        // This binds a gamepad button alone; on the keyboard, Escape belongs to Pause.
        Cancel = Define(new(nameof(Cancel), Gesture.Press, GamepadButton.East),
            static (receiver, action) => receiver.OnCancel(action));
    }

    public UserAction SwitchTool { get; }
    public UserAction Pause { get; }
    public UserAction Tablet { get; }
    public UserAction Cancel { get; }
}
