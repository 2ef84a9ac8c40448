namespace Tarnwick.Laundry.Foundations.Extensions;

public static class EnumExtensions
{
    /// <summary>True when every bit of <paramref name="request"/> is set.</summary>
    public static bool Contains<T>(this T value, T request)
        where T : struct, Enum => value.HasFlag(request);

    public static IEnumerable<T> GetAllItems<T>()
        where T : struct, Enum
    {
        foreach (var item in Enum.GetValues<T>())
            yield return item;
    }

    /// <summary>Every member of the value's type, whatever the value.</summary>
    public static IEnumerable<T> GetAllItems<T>(this T value)
        where T : struct, Enum => GetAllItems<T>();

    public static IEnumerable<T> GetAllSelectedItems<T>(this T value)
        where T : struct, Enum => GetAllItems<T>().Where(item => value.Contains(item));

    public static T ToEnum<T>(this string value)
        where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);
}
