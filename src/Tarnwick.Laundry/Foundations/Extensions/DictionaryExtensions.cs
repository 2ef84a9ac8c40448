/*
 * Reads and updates dictionaries without throwing when a key is absent; only the two SafeGet
 * overloads also accept a null dictionary.
 */
using Tarnwick.Laundry.Foundations.Optionals;

namespace Tarnwick.Laundry.Foundations.Extensions;

public static class DictionaryExtensions
{
    /// <summary>
    /// With int values an absent key and a stored 0 both give 0; GetValueOrEmpty tells them apart.
    /// </summary>
    public static TValue? SafeGet<TKey, TValue>(this IDictionary<TKey, TValue>? dic, TKey key) =>
        dic is not null && dic.TryGetValue(key, out var value) ? value : default;

    public static TValue SafeGet<TKey, TValue>(this IDictionary<TKey, TValue>? dic, TKey key, TValue defaultReturnValue) =>
        dic is not null && dic.TryGetValue(key, out var value) ? value : defaultReturnValue;

    public static void SafeAddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dic, TKey key, TValue value) =>
        dic[key] = value;

    /// <summary>
    /// An absent key counts as zero: adding 3 stores 3, and adding 2 more stores 5.
    /// </summary>
    public static void SafeAddOrInc<TKey, TValue>(this IDictionary<TKey, TValue> dic, TKey key, TValue value)
        where TValue : INumber<TValue> => dic[key] = dic.SafeGet(key, TValue.Zero) + value;

    public static IMaybe<TValue> GetValueOrEmpty<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value.ToMaybe() : Maybe.Empty<TValue>();
}
