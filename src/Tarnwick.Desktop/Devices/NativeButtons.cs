/*
 * Pairs Raylib's keys and gamepad buttons with the engine's, in two tables built once, when the
 * class is first used. The key table is worked out from the engine's own enum through NativeKey,
 * while the gamepad table is written by hand. DesktopDevices looks up queued key presses in the
 * first, and walks both each time it reports what is held down.
 */
using System.Collections.Frozen;
using Raylib_cs;
using Tarnwick.Engine.Input.Devices;
using GamepadButton = Tarnwick.Engine.Input.Devices.GamepadButton;
using NativeGamepadButton = Raylib_cs.GamepadButton;

namespace Tarnwick.Desktop.Devices;

/// <summary>Which of the engine's keys and buttons each native one is.</summary>
internal static class NativeButtons
{
    /// <summary>
    /// Looked up by native key, though NativeKey maps the other way, so no two engine keys may
    /// share a native one.
    /// </summary>
    public static FrozenDictionary<KeyboardKey, Key> Keys { get; } = Enum.GetValues<Key>().ToFrozenDictionary(NativeKey);

    public static (NativeGamepadButton Native, GamepadButton Button)[] Gamepad { get; } =
    [
        (NativeGamepadButton.RightFaceDown, GamepadButton.South),
        (NativeGamepadButton.RightFaceRight, GamepadButton.East),
        (NativeGamepadButton.RightFaceLeft, GamepadButton.West),
        (NativeGamepadButton.RightFaceUp, GamepadButton.North),
        (NativeGamepadButton.LeftFaceUp, GamepadButton.DpadUp),
        (NativeGamepadButton.LeftFaceDown, GamepadButton.DpadDown),
        (NativeGamepadButton.LeftFaceLeft, GamepadButton.DpadLeft),
        (NativeGamepadButton.LeftFaceRight, GamepadButton.DpadRight),
        (NativeGamepadButton.LeftTrigger1, GamepadButton.LeftShoulder),
        (NativeGamepadButton.RightTrigger1, GamepadButton.RightShoulder),
        (NativeGamepadButton.LeftTrigger2, GamepadButton.LeftTrigger),
        (NativeGamepadButton.RightTrigger2, GamepadButton.RightTrigger),
        (NativeGamepadButton.LeftThumb, GamepadButton.LeftStickPress),
        (NativeGamepadButton.RightThumb, GamepadButton.RightStickPress),
        (NativeGamepadButton.MiddleRight, GamepadButton.Start),
        (NativeGamepadButton.MiddleLeft, GamepadButton.Select),
    ];

    /// <summary>
    /// Only keys whose names differ need a case; Digit3, for one, becomes Zero + 3, which is Three.
    /// The rest are parsed by name, so an engine key without a namesake in Raylib throws as the
    /// tables are built.
    /// </summary>
    private static KeyboardKey NativeKey(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.UpArrow => KeyboardKey.Up,
        Key.DownArrow => KeyboardKey.Down,
        Key.LeftArrow => KeyboardKey.Left,
        Key.RightArrow => KeyboardKey.Right,
        Key.LeftCtrl => KeyboardKey.LeftControl,
        Key.RightCtrl => KeyboardKey.RightControl,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}
