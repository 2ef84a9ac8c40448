using System.Diagnostics;
using Tarnwick.Content;
using Tarnwick.Desktop;
using Tarnwick.Desktop.Windowing;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using Tarnwick.Windowed;

namespace Tarnwick.Bench;

/// <summary>
/// The real window on the software renderer: the start-up, a blank frame for a yardstick, and the busy laundry drawn at the
/// lowest and highest quality.
/// </summary>
internal static class Window
{
    private const int Machines = 60;
    private const int Customers = 30;
    private const int SettlingFrames = 60;
    private const int MeasuredFrames = 240;
    private const double Megabyte = 1024 * 1024;

    /// <summary>
    /// The way from the car, through the doors, to where the player stands in the first room, and what they look at there: the
    /// register's queue and the back wall.
    /// </summary>
    private static readonly Vector3[] Way = [new(5f, 0f, -2.2f), new(0f, 0f, -2f), new(0f, 0f, 1.2f)];
    private static readonly Vector3 Sight = new(-1.5f, 1.2f, 6.5f);

    public static void Run()
    {
        var machine = new HeadlessMachine { Seed = 7 };
        WindowedGame? window = null;
        double menuMs, continueMs;
        using (var player = new Player(machine, each => window = WindowedGame.Measured(each, GameHost.DefaultSize)))
        {
            var menu = FirstFrameOf(SceneNames.MainMenu, player, window!);
            menuMs = (DateTime.Now - Process.GetCurrentProcess().StartTime - Stopwatch.GetElapsedTime(menu)).TotalMilliseconds;
            Figures.Print("menu_ms", menuMs);

            window!.Shows = false;
            player.StartFrom(CrowdedLaundry.Game(Machines));
            foreach (var step in Way)
                player.WalkTo(step);
            player.LookAt(Sight);
            new Crowd(player, Customers).TopUp();
            window.Shows = true;
            Figures.Print("low_frame_ms", Frames(player, GraphicsQuality.Low, ShadowQuality.Off, AntiAliasing.Off));
            Figures.Print("high_frame_ms", Frames(player, GraphicsQuality.High, ShadowQuality.High, AntiAliasing.On));
        }

        using (var player = new Player(machine, each => window = WindowedGame.Measured(each, GameHost.DefaultSize)))
        {
            FirstFrameOf(SceneNames.MainMenu, player, window!);
            // A button is clicked when it is let go: from then on the player waits for the load, and only for it.
            player.PointAt("Menu/continue");
            player.Devices.Set(MouseButton.Left, true);
            player.WaitFrames();
            var start = Stopwatch.GetTimestamp();
            player.Devices.Set(MouseButton.Left, false);
            continueMs = Stopwatch.GetElapsedTime(start, FirstFrameOf(SceneNames.Gameplay, player, window!)).TotalMilliseconds;
            Figures.Print("continue_ms", continueMs);
            player.WaitForLoading();
        }

        using (var blank = new BlankWindow(TarnwickGame.Title, GameHost.DefaultSize))
        {
            for (var i = 0; i < SettlingFrames; i++)
                blank.Show();
            Figures.Print("empty_frame_ms", Figures.Median(Simulation.Timed(MeasuredFrames, blank.Show)));
        }

        var bare = BareWindow.Measure();
        Figures.Print("bare_window_ms", bare);
        Figures.Print("menu_ratio", menuMs / bare);
        Figures.Print("continue_ratio", continueMs / bare);
        Figures.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    /// <summary>
    /// Waits for the first frame handed to the screen with the scene open and no loading screen over it, and tells when that was.
    /// </summary>
    private static long FirstFrameOf(string scene, Player player, WindowedGame window)
    {
        var before = window.LastShown;
        player.WaitUntil(
            $"the {scene} scene is on the screen",
            () => window.LastShown != before && player.World.Scenes.Active.Name == scene && player.World.Ui.Cover is null,
            30f);
        return window.LastShown;
    }

    /// <summary>The median cost of a frame, drawn with these settings: the options screen's lowest or highest of each.</summary>
    private static double Frames(Player player, GraphicsQuality quality, ShadowQuality shadows, AntiAliasing smoothing)
    {
        var graphics = player.World.Graphics;
        (graphics.Quality, graphics.Shadows, graphics.AntiAliasing) = (quality, shadows, smoothing);
        player.WaitFrames(SettlingFrames);
        return Figures.Median(Simulation.Timed(MeasuredFrames, () => player.WaitFrames()));
    }
}
