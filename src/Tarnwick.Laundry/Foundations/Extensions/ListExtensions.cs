namespace Tarnwick.Laundry.Foundations.Extensions;

public static class ListExtensions
{
    public static T? GetElementByIndex<T>(this IReadOnlyList<T> list, int index) => index < list.Count ? list[index] : default;

    /// <summary>Every element followed by the separator, the last one too.</summary>
    public static string Stringify(this IEnumerable<string> list, string separator) =>
        string.Concat(list.Select(element => element + separator));
}
