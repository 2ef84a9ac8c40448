using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Optionals;

/// <summary>Look-ups that give an empty value where they would give null.</summary>
public static class MaybeLookups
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

    public static IMaybe<TValue> GetValueOrEmpty<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value.ToMaybe() : Maybe.Empty<TValue>();

    public static IMaybe<T> GetComponentOrEmpty<T>(this SceneObject owner)
        where T : class => owner.Get<T>().ToMaybe();
}
