using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Devices;

/// <summary>Events of the window's own X11 connection, seen as they come off the wire and before the window library has them.</summary>
internal static partial class X11Wire
{
    private const string GL = "libGL.so.1";

    private delegate int Decoder(nint display, nint decoded, nint packet);

    /// <summary>The open window's connection; 0 on other systems, where nothing is overheard.</summary>
    public static nint WindowDisplay() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(GL, out _) ? GetCurrentDisplay() : 0;

    /// <summary>
    /// Shows <paramref name="note"/> each event of the type, as its 32 bytes in the client's own byte order, before it is
    /// decoded. The note may amend the packet, and the window library then hears the amended event.
    /// </summary>
    public static void Overhear(nint display, int eventType, Action<nint> note)
    {
        var decode = Marshal.GetDelegateForFunctionPointer<Decoder>(ReplaceDecoder(display, eventType, 0));
        Decoder noteAndDecode = (connection, decoded, packet) =>
        {
            note(packet);
            return decode(connection, decoded, packet);
        };

        // Never freed: X11 may call it for as long as the window lives.
        GCHandle.Alloc(noteAndDecode);
        ReplaceDecoder(display, eventType, Marshal.GetFunctionPointerForDelegate(noteAndDecode));
    }

    [LibraryImport(GL, EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint GetCurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial nint ReplaceDecoder(nint display, int eventType, nint decoder);
}
