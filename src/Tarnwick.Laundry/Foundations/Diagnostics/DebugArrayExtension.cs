/*
 * Traces a sequence joined by commas; for null, PrintAll shows the word null, while ToString
 * traces it and returns an empty string.
 */
namespace Tarnwick.Laundry.Foundations.Diagnostics;

public static class DebugArrayExtension
{
    public static void PrintAll<T>(this IEnumerable<T>? array, object caller) =>
        caller.LogInfo($"[Array] -> {(array is null ? "null" : array.ToString(caller))}");

    public static string ToString<T>(this IEnumerable<T>? array, object caller)
    {
        if (array is null)
            caller.LogInfo("null");
        return string.Join(',', array ?? []);
    }
}
