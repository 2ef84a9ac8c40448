/*
 * Traces a dictionary as one message, with each pair on its own line in enumeration order.
 */
namespace Tarnwick.Laundry.Foundations.Diagnostics;

public static class DebugDictionaryExtension
{
    public static void PrintAll<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dict, object caller) =>
        caller.LogInfo($"[Dict] -> {string.Concat(dict.Select(pair => $"{pair.Key}, {pair.Value}{Environment.NewLine}"))}");
}
