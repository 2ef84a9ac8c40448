using Raylib_cs;
using Tarnwick.Engine.Hosting;

namespace Tarnwick.Desktop.Windowing;

/// <summary>The native window. Both full-screen modes cover the monitor at its own resolution.</summary>
internal sealed class DesktopWindow : IDisplay, IDisposable
{
    private static readonly Resolution[] CommonSizes =
    [
        new(1024, 600), new(1280, 720), new(1280, 800), new(1366, 768), new(1440, 900), new(1600, 900), new(1680, 1050),
        new(1920, 1080), new(1920, 1200), new(2560, 1080), new(2560, 1440), new(3440, 1440), new(3840, 2160),
    ];

    private Resolution _windowedSize;

    public DesktopWindow(string title, Resolution size)
    {
        _windowedSize = size;

        // A virtual display that its last client leaves starts afresh, and refuses connections meanwhile: one is held open from
        // the check until the window library has its own.
        using (Screens.KeepOpen())
        {
            if (GlxProbe.Missing() is { } missing)
                throw new WindowRefusedException(missing);

            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
            using (WindowLibraryReports.Hear())
                Raylib.InitWindow(size.Width, size.Height, title);
        }

        // Raylib goes on without a window or a context that it could not have, and the first draw then fails on something else.
        if (!Raylib.IsWindowReady())
            throw new WindowRefusedException("the display gave it no window with OpenGL 3.3.");
        if (Rlgl.GetVersion() is not (GlVersion.OpenGl33 or GlVersion.OpenGl43))
        {
            Raylib.CloseWindow();
            throw new WindowRefusedException("its window has no OpenGL 3.3.");
        }

        Raylib.SetWindowMinSize(CommonSizes[0].Width, CommonSizes[0].Height);
        Raylib.SetExitKey(KeyboardKey.Null);

        // Asked for more than its monitor shows, the window would open partly off the screen, its bottom corner and the
        // buttons there out of reach: it opens as large as the monitor allows, in the middle.
        var monitor = Raylib.GetCurrentMonitor();
        var full = SizeOf(monitor);
        if (full.Width > 0 && full.Height > 0 && (size.Width > full.Width || size.Height > full.Height))
            Rearrange(WindowMode.Windowed, monitor, size);
    }

    public Resolution Resolution
    {
        get => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        set
        {
            if (value != Resolution)
                Rearrange(Mode, Monitor, value);
        }
    }

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            var full = SizeOf(Monitor);
            return [.. CommonSizes.Where(size => size.Width <= full.Width && size.Height <= full.Height).Union([full])];
        }
    }

    public WindowMode Mode
    {
        get => Raylib.IsWindowFullscreen() ? WindowMode.Fullscreen
            : Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) ? WindowMode.Borderless
            : WindowMode.Windowed;
        set
        {
            if (value != Mode)
                Rearrange(value, Monitor, WindowedSize);
        }
    }

    public bool VSync
    {
        get => Raylib.IsWindowState(ConfigFlags.VSyncHint);
        set
        {
            if (value)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public IReadOnlyList<string> Monitors => [.. Enumerable.Range(0, Raylib.GetMonitorCount()).Select(Raylib.GetMonitorName_)];

    public int Monitor
    {
        get => Raylib.GetCurrentMonitor();
        set
        {
            if (value != Monitor && value >= 0 && value < Raylib.GetMonitorCount())
                Rearrange(Mode, value, WindowedSize);
        }
    }

    private Resolution WindowedSize => Mode == WindowMode.Windowed ? Resolution : _windowedSize;

    public static void ReportTo(Lifetime lifetime)
    {
        lifetime.ReportFocus(Raylib.IsWindowFocused());
        lifetime.ReportSuspended(Raylib.IsWindowMinimized());
        if (Raylib.WindowShouldClose())
            lifetime.Quit();
    }

    public void Dispose() => Raylib.CloseWindow();

    private static Resolution SizeOf(int monitor) => new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));

    private static void Toggle(WindowMode mode)
    {
        if (mode == WindowMode.Fullscreen)
            Raylib.ToggleFullscreen();
        else if (mode == WindowMode.Borderless)
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Only a plain window can be sized and moved, so every change passes through one.</summary>
    private void Rearrange(WindowMode mode, int monitor, Resolution windowedSize)
    {
        _windowedSize = windowedSize;
        Toggle(Mode);

        var full = SizeOf(monitor).Size;
        var size = mode == WindowMode.Windowed ? Vector2.Min(windowedSize.Size, full) : full;
        var corner = Raylib.GetMonitorPosition(monitor) + (full - size) / 2f;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Toggle(mode);
    }
}
