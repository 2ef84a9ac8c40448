using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Machine;

/// <summary>The game runs in the invariant culture, so the player's language has to come from the system directly.</summary>
internal static class SystemLocale
{
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Language => (OperatingSystem.IsWindows() ? WindowsLocale() : UnixLocale()) is { Length: >= 2 } locale
        ? locale[..2].ToLowerInvariant()
        : "en";

    private static string? UnixLocale() =>
        Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));

    private static string WindowsLocale()
    {
        var name = new char[85];
        return new(name, 0, GetUserDefaultLocaleName(name, name.Length));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
