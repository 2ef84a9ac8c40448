/*
 * Creates optional values and combines them. Match, CombineIfPresent and IsEmptyOrEqual recognise
 * presence by the type Just, not by IsPresent, so another implementation of IMaybe would count as
 * empty there.
 */
namespace Tarnwick.Laundry.Foundations.Optionals;

public static class Maybe
{
    /// <summary>Present whatever the content, even null; <c>ToMaybe</c> takes null for empty.</summary>
    public static IMaybe<T> Of<T>(T content) => new Just<T>(content);

    public static IMaybe<T> Empty<T>() => new Nothing<T>();

    /// <summary>
    /// A plain value type is never null, so 0 gives a present 0.
    /// </summary>
    public static IMaybe<T> ToMaybe<T>(this T? value) => value is null ? Empty<T>() : Of(value);

    /// <summary>
    /// Unwraps a nullable struct, so the result holds an int and not an int?.
    /// </summary>
    public static IMaybe<T> ToMaybe<T>(this T? value)
        where T : struct => value is { } present ? Of(present) : Empty<T>();

    public static TResult Match<T, TResult>(this IMaybe<T> maybe, Func<T, TResult> some, TResult none) =>
        maybe is Just<T> just ? some(just.Value) : none;

    /// <summary>
    /// The fallback runs only when the value is empty.
    /// </summary>
    public static TResult Match<T, TResult>(this IMaybe<T> maybe, Func<T, TResult> some, Func<TResult> none) =>
        maybe is Just<T> just ? some(just.Value) : none();

    public static IMaybe<(TA, TB)> CombineIfPresent<TA, TB>(this IMaybe<TA> maybeA, IMaybe<TB> maybeB) =>
        maybeA is Just<TA> a && maybeB is Just<TB> b ? Of((a.Value, b.Value)) : Empty<(TA, TB)>();

    /// <summary>
    /// Empty when either the outer or the inner value is empty.
    /// </summary>
    public static IMaybe<T> Flatten<T>(this IMaybe<IMaybe<T>> maybeMaybe) => maybeMaybe.ValueOr(Empty<T>());

    public static bool IsEmptyOrEqual<T>(this IMaybe<T> maybe, T value) => maybe is not Just<T> just || Equals(just.Value, value);
}
