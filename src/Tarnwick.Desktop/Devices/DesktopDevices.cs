using Raylib_cs;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using MouseButton = Tarnwick.Engine.Input.Devices.MouseButton;
using NativeMouseButton = Raylib_cs.MouseButton;

namespace Tarnwick.Desktop.Devices;

/// <summary>
/// The real devices, heard through the window, which must be open. A desktop hands a touchscreen to the window as a mouse, so
/// no fingers are reported.
/// </summary>
public sealed class DesktopDevices : IDevicePort
{
    private const int GamepadSlots = 4;

    // Capturing or freeing the cursor moves it, and so does its first appearance. Neither is the player's doing.
    private const int FramesUntilCursorSettles = 2;

    private readonly X11Clicks _clicks = new();
    private readonly List<int> _characters = [];
    private int _unsettledFrames = FramesUntilCursorSettles;

    /// <summary>Needs the window to be open.</summary>
    public DesktopDevices() => X11KeyPresses.KeepApart();

    public bool IsCursorCaptured
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            _unsettledFrames = FramesUntilCursorSettles;
            if (value)
                Raylib.DisableCursor();
            else
                Raylib.EnableCursor();
        }
    }

    public void ReportTo(UserInput input)
    {
        Read(input.Keyboard);
        Read(input.Mouse);
        Read(input.Gamepad);
    }

    // The window queues its keys apart from its characters. Each key that writes takes the next character with it, so that a
    // frame's presses reach the keyboard in the order they were typed; what is left over (a key held down and repeating, a
    // character composed of several keys) follows.
    private void Read(Keyboard keyboard)
    {
        _characters.Clear();
        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
            _characters.Add(code);

        // The queue still knows of a key that went down and up again between two frames.
        var next = 0;
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (NativeButtons.Keys.TryGetValue((KeyboardKey)code, out var key))
            {
                keyboard.Report(key, false);
                keyboard.Report(key, true);
            }

            if (Writes((KeyboardKey)code) && next < _characters.Count)
                keyboard.ReportText(char.ConvertFromUtf32(_characters[next++]));
        }

        for (; next < _characters.Count; next++)
            keyboard.ReportText(char.ConvertFromUtf32(_characters[next]));
        foreach (var (native, key) in NativeButtons.Keys)
            keyboard.Report(key, Raylib.IsKeyDown(native));
    }

    /// <summary>
    /// Whether the key writes a character in some layout: the space, the letters, digits and marks, the keypad's, and the two
    /// keys that some keyboards have beside the left shift and the enter key (161 and 162).
    /// </summary>
    private static bool Writes(KeyboardKey key) => key is KeyboardKey.Space
        or (>= KeyboardKey.Apostrophe and <= KeyboardKey.Grave)
        or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual)
        or (KeyboardKey)161 or (KeyboardKey)162;

    private static void Read(Gamepad gamepad)
    {
        var slot = 0;
        while (slot < GamepadSlots && !Raylib.IsGamepadAvailable(slot))
            slot++;

        // Unlike keys, a gamepad keeps reporting to a window in the background.
        var isHeard = slot < GamepadSlots && Raylib.IsWindowFocused();
        gamepad.ReportConnected(slot < GamepadSlots);
        gamepad.ReportSticks(Stick(GamepadAxis.LeftX, GamepadAxis.LeftY), Stick(GamepadAxis.RightX, GamepadAxis.RightY));
        foreach (var (native, button) in NativeButtons.Gamepad)
            gamepad.Report(button, isHeard && Raylib.IsGamepadButtonDown(slot, native));

        Vector2 Stick(GamepadAxis x, GamepadAxis y) =>
            isHeard ? new(Raylib.GetGamepadAxisMovement(slot, x), -Raylib.GetGamepadAxisMovement(slot, y)) : Vector2.Zero;
    }

    private void Read(Mouse mouse)
    {
        if (!_clicks.TryReportTo(mouse))
        {
            mouse.Report(MouseButton.Left, Raylib.IsMouseButtonDown(NativeMouseButton.Left));
            mouse.Report(MouseButton.Right, Raylib.IsMouseButtonDown(NativeMouseButton.Right));
            mouse.Report(MouseButton.Middle, Raylib.IsMouseButtonDown(NativeMouseButton.Middle));
        }

        mouse.ReportWheel(Raylib.GetMouseWheelMoveV().Y);

        var position = Raylib.GetMousePosition();
        if (!IsCursorCaptured)
            mouse.ReportPosition(position with { Y = Raylib.GetScreenHeight() - position.Y });

        if (_unsettledFrames > 0)
            _unsettledFrames--;
        else
            mouse.ReportMotion(Raylib.GetMouseDelta() * new Vector2(1f, -1f));
    }
}
