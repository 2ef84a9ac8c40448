using System.Diagnostics;

namespace Tarnwick.Tests.Desktop;

/// <summary>The game's program as the build left it, started as a player would start it, on a data folder of the test's.</summary>
internal static class BuiltProgram
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(240);

    /// <summary>Runs the program without a display, with <paramref name="home"/> as the system's folder for application data.</summary>
    public static (int ExitCode, string[] Said) Run(string home)
    {
        ProcessStartInfo start = new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [Find()])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "LC_ALL", "LC_MESSAGES" })
            start.Environment.Remove(variable);
        (start.Environment["XDG_DATA_HOME"], start.Environment["LANG"]) = (home, "en_GB.UTF-8");

        using var program = Process.Start(start) ?? throw new InvalidOperationException("The program did not start.");
        var output = program.StandardOutput.ReadToEndAsync();
        var errors = program.StandardError.ReadToEndAsync();
        if (!program.WaitForExit(Patience))
        {
            program.Kill();
            throw new TimeoutException($"The program still ran after {Patience.TotalSeconds} s.");
        }

        var said = (output.Result + errors.Result).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (program.ExitCode, said);
    }

    // Beside this build's own folder, under the same configuration: a release build is for this kind of system.
    private static string Find()
    {
        var bin = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", ".."));
        var configuration = Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        return Directory.EnumerateFiles(Path.Combine(bin, "Tarnwick.Desktop"), "Tarnwick.Desktop.dll", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path))!.StartsWith(configuration, StringComparison.Ordinal))
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .FirstOrDefault() ?? throw new FileNotFoundException($"No {configuration} build of the program is beside {bin}.");
    }
}
