using Tarnwick.Engine.Logging;

namespace Tarnwick.Laundry.Foundations.Diagnostics;

/// <summary>Tracing, tagged with the object that writes it. Its output is switched off; what matters goes to the log.</summary>
public static class DebugExtension
{
    private delegate void LogMessage(string message);

    private static bool IsOutputOn => false;

    public static void LogInfo(this object obj, string message) => DebugLog(Log.Info, $"[Info] {LogObject(obj)} -> {message}");

    public static void LogWarning(this object obj, string message) =>
        DebugLog(Log.Warning, $"[Warning] {LogObject(obj)} -> {message}");

    public static void LogError(this object obj, string message) =>
        DebugLog(static line => Log.Error(line), $"[Error] {LogObject(obj)} -> {message}");

    private static string LogObject(object obj) => $"{obj.GetType().Name}({obj.GetHashCode()})";

    private static void DebugLog(LogMessage logger, string message)
    {
        if (IsOutputOn)
            logger(message);
    }
}
