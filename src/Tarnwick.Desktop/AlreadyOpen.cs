using Raylib_cs;
using Tarnwick.Content;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Desktop.Devices;
using Tarnwick.Desktop.Machine;
using Tarnwick.Desktop.Ui;
using Tarnwick.Desktop.Windowing;
using Tarnwick.Engine;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Hosting;

namespace Tarnwick.Desktop;

/// <summary>
/// What a launch says when another copy of the game has the laundry: one line, and the same in a small window where one can be
/// shown. It reads and writes nothing: its world stands on an empty machine with only the window and its devices.
/// </summary>
internal static class AlreadyOpen
{
    private static readonly Resolution Size = new(1024, 600);

    /// <summary>
    /// Says it, waits for the player to close the window if there is one, or for a signal to, and gives the program's exit code.
    /// </summary>
    public static int Say(QuitSignals signals)
    {
        Console.Error.WriteLine(AlreadyOpenScreen.Line(SystemLocale.Language));
        if (Screens.IsAnyAvailable && !signals.IsHeard)
            Show(signals);
        return 1;
    }

    private static void Show(QuitSignals signals)
    {
        DesktopWindow window;
        try
        {
            window = new(TarnwickGame.Title, Size);
        }
        catch (WindowRefusedException)
        {
            // The line has said it.
            return;
        }

        using (window)
        {
            var machine = new EmptyMachine().Platform with
            {
                Display = window,
                Devices = new DesktopDevices(),
                SystemLanguage = SystemLocale.Language,
            };
            using var world = new World(machine);
            signals.Follow(world.Lifetime);
            using var screen = new UiRenderer(world.Ui);
            TarnwickGame.SayAlreadyOpen(world);
            Raylib.SetTargetFPS(Time.FramesPerSecond);
            while (!world.Lifetime.IsQuitRequested)
            {
                world.Step();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                screen.DrawOnScreen();
                Raylib.EndDrawing();
                DesktopWindow.ReportTo(world.Lifetime);
            }
        }
    }
}
