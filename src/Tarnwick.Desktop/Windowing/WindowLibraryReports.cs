using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnwick.Desktop.Windowing;

/// <summary>
/// Hears what the window library reports while it opens the window. When it cannot connect to the display, find a monitor
/// or make the window, it says so and then goes on to draw with a context it does not have, which takes the process down; so
/// the first such report is a refusal, handed to <see cref="WindowRefusedException.Unthrowable"/> there and then, from where
/// the program ends with its one line.
/// </summary>
internal static unsafe class WindowLibraryReports
{
    private const string ErrorReport = "GLFW: Error:";

    private static readonly (string Report, string Refusal)[] Failures =
    [
        ("GLFW: Failed to initialize GLFW", "the display refused the window library's connection"),
        ("GLFW: Failed to get primary monitor", "the display has no monitor for the window"),
        ("GLFW: Failed to initialize Window", "the display gave it no window with OpenGL 3.3"),
    ];

    private static string? _lastError;

    /// <summary>Until disposed, the library's reports come here; its other warnings are printed as before.</summary>
    public static IDisposable Hear()
    {
        _lastError = null;
        Raylib.SetTraceLogCallback(&Report);
        return new Hearing();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Report(int level, sbyte* text, sbyte* arguments)
    {
        if (level < (int)TraceLogLevel.Warning)
            return;

        var report = new string(text);
        var message = Logging.GetLogMessage((nint)text, (nint)arguments);
        if (report.StartsWith(ErrorReport, StringComparison.Ordinal))
        {
            _lastError = message;
            return;
        }

        foreach (var (failure, refusal) in Failures)
        {
            if (report != failure)
                continue;

            WindowRefusedException.Unthrowable(new($"{refusal}{Because()}."));
            Environment.Exit(1);
        }

        Console.WriteLine($"WARNING: {message}");
    }

    // The library's own words for the cause, such as "X11: Failed to open display :1".
    private static string Because() =>
        _lastError?.Split("Description: ", 2) is [_, var cause] ? $" ({cause.TrimEnd('.')})" : "";

    // An error that no failure followed was the library's own business, and is printed as it would have been.
    private sealed class Hearing : IDisposable
    {
        public void Dispose()
        {
            Raylib.SetTraceLogCallback(null);
            if (_lastError is { } error)
                Console.WriteLine($"WARNING: {error}");
        }
    }
}
