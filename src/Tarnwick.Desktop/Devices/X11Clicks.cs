using System.Runtime.InteropServices;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Desktop.Devices;

/// <summary>
/// Overhears mouse buttons on the window's own X11 connection. Raylib only keeps each button's latest position, and so loses
/// a click that begins and ends between two frames, as a tap on a touchpad can.
/// </summary>
internal sealed partial class X11Clicks
{
    private const string GL = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    // X11 numbers these from 1; higher numbers are the wheel and the side buttons.
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Middle, MouseButton.Right];

    private readonly Queue<(MouseButton Button, bool IsDown)> _changes = [];

    /// <summary>Needs the window to be open. On other systems it hears nothing.</summary>
    public X11Clicks()
    {
        var display = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(GL, out _) ? GetCurrentDisplay() : 0;
        if (display == 0)
            return;

        Overhear(display, ButtonPress);
        Overhear(display, ButtonRelease);
    }

    private delegate int Decoder(nint display, nint decoded, nint packet);

    /// <summary>Reports every change since the last call, and returns whether there was any.</summary>
    public bool TryReportTo(Mouse mouse)
    {
        var hasChanges = _changes.Count > 0;
        while (_changes.TryDequeue(out var change))
            mouse.Report(change.Button, change.IsDown);
        return hasChanges;
    }

    [LibraryImport(GL, EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetCurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial nint ReplaceDecoder(nint display, int eventType, nint decoder);

    private void Overhear(nint display, int eventType)
    {
        var decode = Marshal.GetDelegateForFunctionPointer<Decoder>(ReplaceDecoder(display, eventType, 0));
        Decoder noteAndDecode = (connection, decoded, packet) =>
        {
            var index = Marshal.ReadByte(packet, 1) - 1;
            if (index >= 0 && index < Buttons.Length)
                _changes.Enqueue((Buttons[index], eventType == ButtonPress));
            return decode(connection, decoded, packet);
        };

        // Never freed: X11 may call it for as long as the window lives.
        GCHandle.Alloc(noteAndDecode);
        ReplaceDecoder(display, eventType, Marshal.GetFunctionPointerForDelegate(noteAndDecode));
    }
}
