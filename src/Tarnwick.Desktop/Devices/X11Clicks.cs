using System.Runtime.InteropServices;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Desktop.Devices;

/// <summary>
/// Overhears mouse buttons on the window's own X11 connection. Raylib only keeps each button's latest position, and so loses
/// a click that begins and ends between two frames, as a tap on a touchpad can.
/// </summary>
internal sealed class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    // X11 numbers these from 1; higher numbers are the wheel and the side buttons.
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Middle, MouseButton.Right];

    private readonly Queue<(MouseButton Button, bool IsDown)> _changes = [];

    /// <summary>Needs the window to be open. On other systems it hears nothing.</summary>
    public X11Clicks()
    {
        var display = X11Wire.WindowDisplay();
        if (display == 0)
            return;

        X11Wire.Overhear(display, ButtonPress, packet => Note(packet, isDown: true));
        X11Wire.Overhear(display, ButtonRelease, packet => Note(packet, isDown: false));
    }

    /// <summary>Reports every change since the last call, and returns whether there was any.</summary>
    public bool TryReportTo(Mouse mouse)
    {
        var hasChanges = _changes.Count > 0;
        while (_changes.TryDequeue(out var change))
            mouse.Report(change.Button, change.IsDown);
        return hasChanges;
    }

    private void Note(nint packet, bool isDown)
    {
        var index = Marshal.ReadByte(packet, 1) - 1;
        if (index >= 0 && index < Buttons.Length)
            _changes.Enqueue((Buttons[index], isDown));
    }
}
