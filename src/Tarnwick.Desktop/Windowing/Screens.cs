using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Windowing;

public static partial class Screens
{
    private const string X11 = "libX11.so.6";

    /// <summary>Opening a window without a display takes the whole process down, so this is asked first.</summary>
    public static bool IsAnyAvailable => !OperatingSystem.IsLinux() || CanReachXServer();

    /// <summary>
    /// Keeps a connection to the display open, so that a virtual X server, which starts afresh whenever its last client leaves,
    /// does not do so between one window closing and the next opening.
    /// </summary>
    public static IDisposable KeepOpen() => new Connection(OperatingSystem.IsLinux() ? XOpenDisplay(0) : 0);

    private static bool CanReachXServer()
    {
        if (!NativeLibrary.TryLoad(X11, out _))
            return false;

        var display = XOpenDisplay(0);
        if (display == 0)
            return false;

        _ = XCloseDisplay(display);
        return true;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    private sealed class Connection(nint display) : IDisposable
    {
        public void Dispose()
        {
            if (display != 0)
                _ = XCloseDisplay(display);
        }
    }
}
