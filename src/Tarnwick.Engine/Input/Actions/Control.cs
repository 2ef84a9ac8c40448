/*
 * Turns keys, buttons, sticks and pointer motion into one kind of object that yields a Vector2, so
 * that actions need not know which device they read. The sticks, wheel and pointer are built one
 * by one, while each enum of buttons gets a table with one control per value, reached through the
 * implicit conversions. UserInput keys its on-screen values and used-up presses by control, and
 * equality here is by reference, so the same button must always give the same instance.
 */
using System.Collections.Frozen;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Engine.Input.Actions;

/// <summary>One key, button, stick or motion that an action can be bound to. A button reads 1 in X while it is down.</summary>
public sealed class Control
{
    private readonly Func<UserInput, Vector2> _read;

    private Control(string device, string name, Func<UserInput, Vector2> read)
    {
        // Only the first letter is lowered: LeftShift becomes "<Keyboard>/leftShift".
        Path = $"<{device}>/{char.ToLowerInvariant(name[0])}{name[1..]}";
        // Anything but a gamepad counts as keyboard and mouse, "Pointer" included, even when a
        // finger moves it.
        Scheme = device == nameof(Gamepad) ? ControlScheme.Gamepad : ControlScheme.KeyboardMouse;
        _read = read;
    }

    public static Vector2 Pressed => new(1f, 0f);

    public static Control LeftStick { get; } = new(nameof(Gamepad), "leftStick", static input => input.Gamepad.LeftStick);
    public static Control RightStick { get; } = new(nameof(Gamepad), "rightStick", static input => input.Gamepad.RightStick);
    public static Control Wheel { get; } = new(nameof(Mouse), "scroll", static input => new(0f, input.Mouse.Wheel));

    /// <summary>This frame's motion of the first finger or, without one, of the mouse.</summary>
    public static Control PointerDelta { get; } = new("Pointer", "delta",
        static input => input.Touchscreen.Fingers is [var finger, ..] ? finger.Delta : input.Mouse.Delta);

    /// <summary>Names the control in prompt tables, as in "&lt;Keyboard&gt;/escape".</summary>
    public string Path { get; }

    public ControlScheme Scheme { get; }

    /// <summary>
    /// Digit5 is named "5". IsCommanding, unlike IsHeld, keeps a key pressed while typing at zero
    /// until it lifts.
    /// </summary>
    private static FrozenDictionary<Key, Control> Keys { get; } = Table<Key>(nameof(Keyboard),
        static key => key.ToString().Replace("Digit", ""), static (input, key) => input.Keyboard.IsCommanding(key));

    private static FrozenDictionary<MouseButton, Control> MouseButtons { get; } = Table<MouseButton>(nameof(Mouse),
        static button => $"{button}Button", static (input, button) => input.Mouse.IsHeld(button));

    private static FrozenDictionary<GamepadButton, Control> GamepadButtons { get; } = Table<GamepadButton>(nameof(Gamepad),
        NameOf, static (input, button) => input.Gamepad.IsHeld(button));

    /// <summary>
    /// A value outside the enum throws KeyNotFoundException.
    /// </summary>
    public static implicit operator Control(Key key) => Keys[key];

    public static implicit operator Control(MouseButton button) => MouseButtons[button];

    public static implicit operator Control(GamepadButton button) => GamepadButtons[button];

    public override string ToString() => Path;

    /// <summary>
    /// Skips on-screen values and used-up presses, which UserInput.Read checks before it calls
    /// this.
    /// </summary>
    internal Vector2 ReadDevice(UserInput input) => _read(input);

    /// <summary>
    /// The comparisons rely on the enum's order: South to North give "buttonSouth" and the like,
    /// then DpadUp gives "dpad/up".
    /// </summary>
    private static string NameOf(GamepadButton button) => button switch
    {
        <= GamepadButton.North => $"button{button}",
        <= GamepadButton.DpadRight => button.ToString().ToLowerInvariant().Replace("dpad", "dpad/"),
        _ => button.ToString(),
    };

    private static FrozenDictionary<T, Control> Table<T>(string device, Func<T, string> nameOf, Func<UserInput, T, bool> isDown)
        where T : struct, Enum => Enum.GetValues<T>().ToFrozenDictionary(
            button => button,
            button => new Control(device, nameOf(button), input => isDown(input, button) ? Pressed : Vector2.Zero));
}
