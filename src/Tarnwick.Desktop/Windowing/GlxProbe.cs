using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Windowing;

/// <summary>
/// Asks the X server for the OpenGL 3.3 core context that the window will need, before the window library is told to make
/// one: that library crashes outright when the context is refused, rather than reporting it.
/// </summary>
internal static unsafe partial class GlxProbe
{
    private const string X11 = "libX11.so.6";
    private const string GL = "libGL.so.1";

    private const int GlxXRenderable = 0x8012;
    private const int GlxDrawableType = 0x8010;
    private const int GlxWindowBit = 0x1;
    private const int GlxRenderType = 0x8011;
    private const int GlxRgbaBit = 0x1;
    private const int GlxDoubleBuffer = 5;
    private const int ContextMajorVersion = 0x2091;
    private const int ContextMinorVersion = 0x2092;
    private const int ContextProfileMask = 0x9126;
    private const int ContextCoreProfileBit = 0x1;

    private static int _errors;

    /// <summary>What the display lacks for the game's window, or nothing when it offers everything. Only X11 is asked.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11, out _))
            return null;
        if (!NativeLibrary.TryLoad(GL, out _))
            return "the system has no OpenGL library.";

        var display = XOpenDisplay(0);
        if (display == 0)
            return "the display refused a connection.";

        // X reports a refused context as an error, whose default handler would end the process.
        var previous = XSetErrorHandler(&CountError);
        try
        {
            return MissingOn(display);
        }
        finally
        {
            _ = XSetErrorHandler((delegate* unmanaged<nint, nint, int>)previous);
            _ = XCloseDisplay(display);
        }
    }

    private static string? MissingOn(nint display)
    {
        ReadOnlySpan<int> framebuffer =
        [
            GlxXRenderable, 1, GlxDrawableType, GlxWindowBit, GlxRenderType, GlxRgbaBit, GlxDoubleBuffer, 1, 0,
        ];
        int count;
        nint configs;
        fixed (int* attributes = framebuffer)
            configs = glXChooseFBConfig(display, XDefaultScreen(display), attributes, &count);
        if (configs == 0 || count == 0)
            return "the display offers no OpenGL window.";

        try
        {
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
            if (create == null)
                return "the graphics driver cannot make an OpenGL 3.3 context.";

            ReadOnlySpan<int> version =
            [
                ContextMajorVersion, 3, ContextMinorVersion, 3, ContextProfileMask, ContextCoreProfileBit, 0,
            ];
            _errors = 0;
            nint context;
            fixed (int* attributes = version)
                context = create(display, *(nint*)configs, 0, 1, attributes);
            _ = XSync(display, 0);
            if (context != 0)
                glXDestroyContext(display, context);
            return context == 0 || _errors > 0 ? "the graphics driver offers no OpenGL 3.3." : null;
        }
        finally
        {
            _ = XFree(configs);
        }
    }

    [UnmanagedCallersOnly]
    private static int CountError(nint display, nint error)
    {
        _errors++;
        return 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(GL)]
    private static partial nint glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport(GL, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(GL)]
    private static partial void glXDestroyContext(nint display, nint context);
}
