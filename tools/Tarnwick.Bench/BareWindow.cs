using System.Diagnostics;
using System.Globalization;
using Tarnwick.Content;
using Tarnwick.Desktop;
using Tarnwick.Desktop.Windowing;

namespace Tarnwick.Bench;

/// <summary>
/// The yardstick of the start-up: a process that opens a window of the game's size, shows one blank frame and ends. Whatever the
/// game takes beyond that to show its menu is the game's own.
/// </summary>
internal static class BareWindow
{
    private const string Argument = "--bare-window";
    private const int Launches = 3;

    public static bool IsAsked(string[] arguments) => arguments is [Argument];

    /// <summary>In this process: opens the window, shows a frame and prints the milliseconds since the process began.</summary>
    public static void ShowOneFrame()
    {
        using var blank = new BlankWindow(TarnwickGame.Title, GameHost.DefaultSize);
        blank.Show();
        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine(since.TotalMilliseconds.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The middle of three launches of <see cref="ShowOneFrame"/>: one launch alone moves by a quarter from run to run, and
    /// the ratios with it.
    /// </summary>
    public static double Measure() => Figures.Median([.. Enumerable.Range(0, Launches).Select(_ => Launch())]);

    /// <summary>Runs <see cref="ShowOneFrame"/> in a process of its own, started as this one was, and reads its figure.</summary>
    private static double Launch()
    {
        var program = Environment.ProcessPath ?? throw new InvalidOperationException("This process has no program file.");
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(typeof(BareWindow).Assembly.Location);
        start.ArgumentList.Add(Argument);

        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        var said = process.StandardError.ReadToEndAsync();
        var figure = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        // The bare window says why it was refused in its one line, which follows the bench's own prefix.
        var refusal = said.Result.Split("The bench cannot open a window: ", 2) is [_, var why] ? why.Trim() : null;
        return process.ExitCode switch
        {
            0 => double.Parse(figure.Trim(), CultureInfo.InvariantCulture),
            1 when refusal is not null => throw new WindowRefusedException(refusal),
            _ => throw new InvalidOperationException($"The bare window stopped with code {process.ExitCode}."),
        };
    }
}
