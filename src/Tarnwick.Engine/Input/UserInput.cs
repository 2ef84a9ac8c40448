using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Hosting;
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

    internal UserInput(FrameLoop loop, IDevicePort port, Lifetime lifetime)
    {
        _port = port;
        _lifetime = lifetime;
        loop.Add(FramePhase.Input, ReadDevices);
    }

    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; } = new();
    public Gamepad Gamepad { get; } = new();
    public Touchscreen Touchscreen { get; } = new();

    /// <summary>What the player touched last, and so which prompts and on-screen controls suit them.</summary>
    public DeviceKind LastUsed { get; private set; }

    /// <summary>Asks for the cursor to be hidden and held, from the next frame on and for as long as the window has focus.</summary>
    public bool WantsCursorCaptured { get; set; }

    public bool IsCursorCaptured => _port.IsCursorCaptured;

    /// <summary>Set while a text field has the keyboard: keys then trigger no actions.</summary>
    public bool IsTyping { get; set; }

    private void ReadDevices()
    {
        _port.IsCursorCaptured = WantsCursorCaptured && _lifetime.HasFocus;
        _port.ReportTo(this);
        Keyboard.Advance();
        Mouse.Advance();
        Gamepad.Advance();
        Touchscreen.Advance();

        if (Touchscreen.Fingers.Count > 0)
            LastUsed = DeviceKind.Touchscreen;
        else if (Gamepad.WasUsed)
            LastUsed = DeviceKind.Gamepad;
        else if (Keyboard.WasAnyPressed || Mouse.WasUsed)
            LastUsed = DeviceKind.KeyboardAndMouse;
    }
}
