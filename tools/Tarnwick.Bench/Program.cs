using Tarnwick.Desktop.Machine;
using Tarnwick.Desktop.Windowing;

namespace Tarnwick.Bench;

/// <summary>
/// Measures a busy laundry: every room, 60 machines, 30 customers, three staff and the street's traffic. The window's figures
/// come first, while the process is fresh, so that the start-up is timed from the launch.
/// </summary>
internal static class Program
{
    private const string WindowFigures =
        "menu_ms, low_frame_ms, high_frame_ms, continue_ms, empty_frame_ms, bare_window_ms, menu_ratio, continue_ratio, peak_mb";

    private static int Main(string[] arguments)
    {
        try
        {
            Measure(arguments);
            return 0;
        }
        catch (WindowRefusedException refused)
        {
            return Refuse(refused);
        }
    }

    private static void Measure(string[] arguments)
    {
        // A refusal from inside the window library cannot be thrown through it: it ends the bench there, in the same way.
        WindowRefusedException.Unthrowable = refused => Environment.Exit(Refuse(refused));
        if (BareWindow.IsAsked(arguments))
        {
            BareWindow.ShowOneFrame();
            return;
        }

        // As the game does, beside its saves; the build's own folder is the bench's.
        StartupCompilation.Begin(AppContext.BaseDirectory);
        Rehearsal.Begin();
        if (Screens.IsAnyAvailable)
        {
            using (Screens.KeepOpen())
                Window.Run();
        }
        else
        {
            Figures.Skip(WindowFigures, "no display");
        }

        Simulation.Run();
    }

    /// <summary>One line, as the game gives it, and the exit code of a failure.</summary>
    private static int Refuse(WindowRefusedException refused)
    {
        Console.Error.WriteLine($"The bench cannot open a window: {refused.Message}");
        return 1;
    }
}
