namespace Tarnwick.Laundry.Foundations.Optionals;

/// <summary>Look-ups that give an empty value where they would give null.</summary>
public static class EnumerableExtensions
{
    /// <summary>An empty sequence of a value type gives its default, which counts as present.</summary>
    public static IMaybe<T> FirstOrEmpty<T>(this IEnumerable<T> enumerable) => enumerable.FirstOrDefault().ToMaybe();

    /// <inheritdoc cref="FirstOrEmpty{T}(IEnumerable{T})"/>
    public static IMaybe<T> FirstOrEmpty<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate) =>
        enumerable.Where(predicate).FirstOrEmpty();

    public static IMaybe<T> FirstPresentOrEmpty<T>(this IEnumerable<IMaybe<T>> enumerable) =>
        enumerable.FirstOrDefault(maybe => maybe.IsPresent) ?? Maybe.Empty<T>();

    public static IEnumerable<T> WherePresent<T>(this IEnumerable<IMaybe<T>> enumerable) =>
        enumerable.OfType<Just<T>>().Select(just => just.Value);
}
