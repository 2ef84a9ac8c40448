using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Engine.Input;

public enum DeviceKind
{
    KeyboardAndMouse,
    Gamepad,
    Touchscreen,
}

/// <summary>What the player is doing with the devices. It is read once, at the start of each frame.</summary>
public sealed class UserInput
{
    private readonly IDevicePort _port;
    private readonly Lifetime _lifetime;
    private readonly Dictionary<Control, Vector2> _onScreen = [];
    private readonly List<Control> _usedUp = [];

    internal UserInput(FrameLoop loop, IDevicePort port, Lifetime lifetime)
    {
        _port = port;
        _lifetime = lifetime;
        loop.Add(FramePhase.Input, ReadDevices);
        loop.Add(FramePhase.Input, () => EnabledActions.ForEach(static action => action.Advance()));
    }

    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; } = new();
    public Gamepad Gamepad { get; } = new();
    public Touchscreen Touchscreen { get; } = new();

    /// <summary>What the player touched last, and so which prompts and on-screen controls suit them.</summary>
    public DeviceKind LastUsed { get; private set; }

    /// <summary>Asks for the cursor to be hidden and held, from the next frame on and while the window has focus.</summary>
    public bool WantsCursorCaptured { get; set; }

    public bool IsCursorCaptured => _port.IsCursorCaptured;

    /// <summary>Set while a text field has the keyboard: keys then trigger no actions.</summary>
    public bool IsTyping { get; set; }

    internal CallList<UserAction> EnabledActions { get; } = new();

    /// <summary>Offered each press of a back or pause button first. When it answers true, no action sees that press.</summary>
    internal Func<bool>? TakeBackButton { get; set; }

    internal Vector2 Read(Control control) =>
        _usedUp.Contains(control) ? Vector2.Zero
        : _onScreen.TryGetValue(control, out var value) && value != Vector2.Zero ? value
        : control.ReadDevice(this);

    internal void SetOnScreen(Control control, Vector2 value) => _onScreen[control] = value;

    private void OfferBackButton(Control button, bool wasPressed, bool isHeld)
    {
        if (wasPressed && TakeBackButton?.Invoke() == true)
            _usedUp.Add(button);
        else if (!isHeld)
            _usedUp.Remove(button);
    }

    private void ReadDevices()
    {
        _port.IsCursorCaptured = WantsCursorCaptured && _lifetime.HasFocus;
        _port.ReportTo(this);
        Keyboard.Advance();
        Keyboard.NoteTyping(IsTyping);
        Mouse.Advance();
        Gamepad.Advance();
        Touchscreen.Advance();
        OfferBackButton(Key.Escape, Keyboard.WasPressed(Key.Escape), Keyboard.IsHeld(Key.Escape));
        OfferBackButton(GamepadButton.East, Gamepad.WasPressed(GamepadButton.East), Gamepad.IsHeld(GamepadButton.East));
        OfferBackButton(GamepadButton.Start, Gamepad.WasPressed(GamepadButton.Start), Gamepad.IsHeld(GamepadButton.Start));

        if (Touchscreen.Fingers.Count > 0)
            LastUsed = DeviceKind.Touchscreen;
        else if (Gamepad.WasUsed)
            LastUsed = DeviceKind.Gamepad;
        else if (Keyboard.WasAnyPressed || Mouse.WasUsed)
            LastUsed = DeviceKind.KeyboardAndMouse;
    }
}
