using Tarnwick.Engine;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Player.Input.Desktop;

namespace Tarnwick.Playtest.Playing;

// A button of the HUD goes by its shortcut: a finger finds it on the screen, and the other devices press its key.
public sealed partial class Player
{
    // Long enough for a queued change of mode to reach the buttons.
    private const int FramesAfterAction = 3;
    private const int ButtonThumb = 2;

    /// <summary>Whether a button of the HUD answers to the shortcut right now.</summary>
    public bool CanPress(Shortcut shortcut) => LiveButton(shortcut) is not null;

    /// <summary>Taps the interact button, on whatever is under the crosshair.</summary>
    public void Interact() => Press(Shortcut.Interact);

    public void InteractWith(Vector3 point)
    {
        LookAt(point);
        WaitFrames(FramesAfterAction);
        Interact();
    }

    public void HoldInteract(float seconds) => Hold(Shortcut.Interact, seconds);

    public void Press(Shortcut shortcut) => Hold(shortcut, TapSeconds);

    public void Hold(Shortcut shortcut, float seconds) => While(shortcut, () => Wait(seconds));

    /// <summary>Waits for the button, and keeps it down while the player does something else.</summary>
    public void While(Shortcut shortcut, Action meanwhile)
    {
        WaitUntil($"a button answers to {shortcut.Keys}", () => CanPress(shortcut));
        WaitFrames();
        var set = GripOn(shortcut);
        set(true);
        WaitFrames();
        meanwhile();
        set(false);
        WaitFrames(FramesAfterAction);
    }

    private static T? ButtonOf<T>(Control control, Func<T, Control> asControl)
        where T : struct, Enum => Enum.GetValues<T>().Where(each => asControl(each) == control).Cast<T?>().FirstOrDefault();

    private Action<bool> GripOn(Shortcut shortcut)
    {
        if (PlaysWith == DeviceKind.Touchscreen && LiveButton(shortcut) is { } hotKey)
        {
            var point = UiRect.Of(hotKey.Owner).ScreenRect.Center;
            return isDown => Devices.SetFinger(ButtonThumb, point, isDown);
        }

        var control = PlaysWith == DeviceKind.Gamepad ? shortcut.Pad : shortcut.Keys;
        return (ButtonOf<Key>(control, each => each), ButtonOf<MouseButton>(control, each => each)) switch
        {
            ({ } key, _) => isDown => Devices.Set(key, isDown),
            (_, MouseButton.WheelUp) => isDown => Devices.Scroll(isDown ? 1f : 0f),
            (_, MouseButton.WheelDown) => isDown => Devices.Scroll(isDown ? -1f : 0f),
            (_, { } button) => isDown => Devices.Set(button, isDown),
            _ => isDown => Devices.Set(Enum.GetValues<GamepadButton>().Single(each => (Control)each == control), isDown),
        };
    }

    private HotKey? LiveButton(Shortcut shortcut) => Controls<HotKey>().Find(each => each.Shortcut == shortcut && each.IsLive);

    private List<T> Controls<T>()
        where T : Component => [.. World.Ui.ScreenCanvases.SelectMany(canvas => canvas.Owner.GetAllInChildren<T>())];
}
