/*
 * Tries out on a throwaway connection what an OpenGL 3.3 window needs, and returns a phrase for
 * the first step that fails, or null. Missing opens the display and installs an error handler,
 * MissingOn picks a framebuffer config and creates a context, and CanDrawIn tries that context in
 * a window. X reports errors some time after the request, so the steps share one pattern: set
 * _errors to zero, make the request, call XSync, then read the count. Each step releases what it
 * obtained, whichever way it ends.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Windowing;

/// <summary>
/// Asks the X server, step by step, for what the window will need: a connection, a kind of window that OpenGL draws in, an
/// OpenGL 3.3 core context and a window that the context can be made current in. All of it comes before the window library
/// is told to make its own, since that library crashes outright at a step it is refused, rather than reporting it.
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

    // Of XVisualInfo and XSetWindowAttributes, as laid out on a 64-bit system.
    private const int VisualInfoDepth = 20;
    private const int WindowAttributesSize = 112;
    private const int WindowAttributesColormap = 96;
    private const int AllocNone = 0;
    private const uint InputOutput = 1;
    /// <summary>
    /// The mask tells XCreateWindow which attribute fields to read: 8 for the border pixel, 8192
    /// for the colormap.
    /// </summary>
    private const nuint BorderPixelBit = 1 << 3;
    private const nuint ColormapBit = 1 << 13;

    /// <summary>
    /// Static because the native callback carries no state of its own. It means something only
    /// between a reset to zero and the XSync that follows the request.
    /// </summary>
    private static int _errors;

    /// <summary>What the display lacks for the game's window, or nothing when it offers everything. Only X11 is asked.</summary>
    public static string? Missing()
    {
        // Null here means that nothing was checked, not that the display passed.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11, out _))
            return null;
        if (!NativeLibrary.TryLoad(GL, out _))
            return "the system has no OpenGL library.";

        // A null name makes Xlib use the DISPLAY environment variable.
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
            // The handler belongs to the whole process rather than to this connection, so the
            // earlier one must be put back.
            _ = XSetErrorHandler((delegate* unmanaged<nint, nint, int>)previous);
            _ = XCloseDisplay(display);
        }
    }

    private static string? MissingOn(nint display)
    {
        // Pairs of name and value, closed by a 0: without the last one GLX would read on past the
        // end.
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
            // An extension function, so it is looked up at run time rather than imported.
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
            if (create == null)
                return "the graphics driver cannot make an OpenGL 3.3 context.";

            ReadOnlySpan<int> version =
            [
                ContextMajorVersion, 3, ContextMinorVersion, 3, ContextProfileMask, ContextCoreProfileBit, 0,
            ];
            _errors = 0;
            nint context;
            // GLX returns an array of config handles, sorted by preference; only the first is
            // tried.
            var config = *(nint*)configs;
            fixed (int* attributes = version)
                context = create(display, config, 0, 1, attributes);
            // Waits until the server has handled the request, so that CountError has run for any
            // refusal before _errors is read.
            _ = XSync(display, 0);
            if (context == 0 || _errors > 0)
            {
                // A handle can come back even though the server reported an error, and it still
                // has to be destroyed.
                if (context != 0)
                    glXDestroyContext(display, context);
                return "the graphics driver offers no OpenGL 3.3.";
            }

            try
            {
                return CanDrawIn(display, config, context) ? null : "the display gave it no window to draw in with OpenGL 3.3.";
            }
            finally
            {
                glXDestroyContext(display, context);
            }
        }
        finally
        {
            _ = XFree(configs);
        }
    }

    /// <summary>Makes a small window of the config's kind, never shown, and makes the context current in it.</summary>
    private static bool CanDrawIn(nint display, nint config, nint context)
    {
        var visual = glXGetVisualFromFBConfig(display, config);
        if (visual == 0)
            return false;

        var root = XRootWindow(display, XDefaultScreen(display));
        // On a 64-bit system the visual pointer comes first; 8 bytes for it, 8 for the visual's id
        // and 4 for the screen put the depth at byte 20.
        var (kind, depth) = (*(nint*)visual, *(int*)((byte*)visual + VisualInfoDepth));
        // A window whose visual differs from its parent's needs a colormap of its own and a border
        // pixel, or X refuses it with a mismatch. The border pixel is the 0 left by clearing the
        // attributes.
        var colormap = XCreateColormap(display, root, kind, AllocNone);
        var attributes = stackalloc byte[WindowAttributesSize];
        new Span<byte>(attributes, WindowAttributesSize).Clear();
        *(nint*)(attributes + WindowAttributesColormap) = colormap;

        _errors = 0;
        var window = XCreateWindow(display, root, 0, 0, 1, 1, 0, depth, InputOutput, kind, BorderPixelBit | ColormapBit, attributes);
        _ = XSync(display, 0);
        // The context is tried only if the window was made without an error.
        var isMade = window != 0 && _errors == 0 && glXMakeCurrent(display, window, context) != 0;
        _ = XSync(display, 0);
        // Catches an error that arrived after glXMakeCurrent had already reported success.
        isMade &= _errors == 0;

        // Released first, because GLX puts off destroying a context while it is current.
        _ = glXMakeCurrent(display, 0, 0);
        if (window != 0)
            _ = XDestroyWindow(display, window);
        _ = XFreeColormap(display, colormap);
        _ = XFree(visual);
        // Brings in any error from the clean-up while CountError is still installed.
        _ = XSync(display, 0);
        return isMade;
    }

    /// <summary>
    /// Returning lets Xlib carry on after the error, which its default handler would not; the value
    /// itself is ignored.
    /// </summary>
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

    [LibraryImport(X11)]
    private static partial nint XRootWindow(nint display, int screen);

    [LibraryImport(X11)]
    private static partial nint XCreateColormap(nint display, nint window, nint visual, int alloc);

    [LibraryImport(X11)]
    private static partial int XFreeColormap(nint display, nint colormap);

    [LibraryImport(X11)]
    private static partial nint XCreateWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, int depth, uint kind, nint visual,
        nuint mask, byte* attributes);

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(nint display, nint window);

    [LibraryImport(GL)]
    private static partial nint glXGetVisualFromFBConfig(nint display, nint config);

    [LibraryImport(GL)]
    private static partial int glXMakeCurrent(nint display, nint drawable, nint context);

    [LibraryImport(GL)]
    private static partial nint glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport(GL, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(GL)]
    private static partial void glXDestroyContext(nint display, nint context);
}
