/*
 * Builds the table that ties each control's path to a short name and, for some, a picture. Config
 * is filled once, when the class is first used: a row for each value of Key, then the mouse and
 * gamepad rows by hand. All rows go through Row, which makes the identifier, so a new control
 * needs one more line there.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Player.Input.Prompts;

namespace Tarnwick.Content.Screens.Hud.Controls;

/// <summary>What each key and button looks like in a prompt. Keys show their names unless they are listed.</summary>
public static class KeyTable
{
    public static InputConfig Config { get; } = new(
    [
        .. Enum.GetValues<Key>().Select(key => Row(key, NameOf(key))),
        Row(MouseButton.Left, "LMB", DevicePictures.Mouse(side: -1f)),
        Row(MouseButton.Right, "RMB", DevicePictures.Mouse(side: 1f)),
        Row(MouseButton.WheelUp, "Wheel up", DevicePictures.Wheel(turn: 1f)),
        Row(MouseButton.WheelDown, "Wheel down", DevicePictures.Wheel(turn: -1f)),
        Row(Control.Wheel, "Wheel", DevicePictures.Wheel(turn: 0f)),
        Row(GamepadButton.North, "North", DevicePictures.FaceButton(Direction.Up)),
        Row(GamepadButton.South, "South", DevicePictures.FaceButton(Direction.Down)),
        Row(GamepadButton.West, "West", DevicePictures.FaceButton(Direction.Left)),
        Row(GamepadButton.East, "East", DevicePictures.FaceButton(Direction.Right)),
        Row(GamepadButton.DpadUp, "Up", DevicePictures.Dpad(Direction.Up)),
        Row(GamepadButton.DpadDown, "Down", DevicePictures.Dpad(Direction.Down)),
        Row(GamepadButton.DpadLeft, "Left", DevicePictures.Dpad(Direction.Left)),
        Row(GamepadButton.DpadRight, "Right", DevicePictures.Dpad(Direction.Right)),
        Row(GamepadButton.LeftShoulder, "LB"),
        Row(GamepadButton.RightShoulder, "RB"),
        Row(GamepadButton.LeftTrigger, "LT"),
        Row(GamepadButton.RightTrigger, "RT"),
        Row(GamepadButton.Start, "Start"),
        Row(GamepadButton.Select, "Select"),
    ]);

    /// <summary>
    /// Escape is shortened, and a name such as Digit7 becomes "7"; other names stay as the enum
    /// spells them.
    /// </summary>
    private static string NameOf(Key key) => key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");

    /// <summary>
    /// The identifier joins scheme and name, so two rows of one scheme stay distinct only while
    /// their names differ. Without a picture Sprite is null, as for the keyboard, shoulders,
    /// triggers, Start and Select.
    /// </summary>
    private static InputGUIPrompt Row(Control control, string name, Sprite? picture = null) =>
        new($"{control.Scheme.Name}_{name}", control.Path) { LEGACY_KEYCODE = name, Sprite = picture };
}
