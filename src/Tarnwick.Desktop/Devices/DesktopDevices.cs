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
    private int _unsettledFrames = FramesUntilCursorSettles;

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

    private static void Read(Keyboard keyboard)
    {
        // The queue still knows of a key that went down and up again between two frames.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (!NativeButtons.Keys.TryGetValue((KeyboardKey)code, out var key))
                continue;

            keyboard.Report(key, false);
            keyboard.Report(key, true);
        }

        foreach (var (native, key) in NativeButtons.Keys)
            keyboard.Report(key, Raylib.IsKeyDown(native));
        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
            keyboard.ReportText(char.ConvertFromUtf32(code));
    }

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
