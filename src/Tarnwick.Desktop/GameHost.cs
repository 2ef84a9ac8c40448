using System.Diagnostics;
using Raylib_cs;
using Tarnwick.Content;
using Tarnwick.Desktop.Machine;
using Tarnwick.Desktop.Rendering;
using Tarnwick.Desktop.Ui;
using Tarnwick.Desktop.Windowing;
using Tarnwick.Engine;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Desktop;

/// <summary>The game in its window: opens both, draws the frames, and closes both.</summary>
public sealed class GameHost : IDisposable
{
    private readonly DesktopWindow _window;
    private readonly WorldRenderer _renderer;
    private readonly UiRenderer _interface;
    private float _coverOpacity;

    /// <param name="platformFor">Gives the rest of the machine, once the window is open.</param>
    public GameHost(Resolution size, Func<IDisplay, Platform> platformFor)
    {
        // While the window opens, which takes a while and little of this process, other cores go the way to the menu once.
        Rehearsal.Begin();
        _window = new(TarnwickGame.Title, size);
        World = new(platformFor(_window));
        try
        {
            _renderer = new(World.Graphics);
            _interface = new(World.Ui);
            TarnwickGame.Launch(World);
        }
        catch
        {
            // Else the thread would keep a world that nobody can reach, and could start no other.
            World.Dispose();
            _interface?.Dispose();
            _renderer?.Dispose();
            _window.Dispose();
            throw;
        }
    }

    public static Resolution DefaultSize => new(1280, 720);

    public World World { get; }

    /// <summary>Runs frames in real time until the game quits or its window is closed.</summary>
    public void Play()
    {
        Raylib.SetTargetFPS(Time.FramesPerSecond);
        for (var frame = 0; !World.Lifetime.IsQuitRequested; frame++)
        {
            World.Step();
            Raylib.BeginDrawing();
            if (!World.Lifetime.IsSuspended)
                Draw();
            Raylib.EndDrawing();
            if (frame == 0)
                ReportTheStart();
            DesktopWindow.ReportTo(World.Lifetime);
        }
    }

    /// <summary>Takes in what the window has heard, for frames that are run one at a time rather than by <see cref="Play"/>.</summary>
    public void Listen()
    {
        Raylib.PollInputEvents();
        DesktopWindow.ReportTo(World.Lifetime);
    }

    /// <summary>Draws the world as it stands, for frames that are run one at a time rather than by <see cref="Play"/>.</summary>
    public void Show()
    {
        Raylib.BeginDrawing();
        Draw();
        Raylib.EndDrawing();
    }

    /// <summary>Draws the world as it stands and returns what the window shows.</summary>
    public Picture Photograph()
    {
        Raylib.BeginDrawing();
        Draw();
        var picture = Screenshots.Take();
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        World.Dispose();
        _interface.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private static void ReportTheStart()
    {
        var launch = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info(FormattableString.Invariant($"The first frame was shown {launch.TotalMilliseconds:0} ms after launch."));
    }

    private void Draw()
    {
        // A cover that grows more opaque is coming over a world that is about to be left, most often for a load: it fades in
        // over the world's last picture. One that grows less opaque is uncovering a world that must be seen as it is.
        var opacity = World.Ui.CoverOpacity;
        if (opacity >= 1f)
            _renderer.Hide();
        else
            _renderer.Draw(_interface, holdStill: opacity > _coverOpacity);
        _coverOpacity = opacity;
        _interface.DrawOnScreen();
    }
}
