/*
 * Evaluates a condition on an object that may be null, with a fallback.
 */
namespace Tarnwick.Laundry.Foundations.Extensions;

public static class ObjectExtensions
{
    public static bool SafeGetBool<T>(this T? source, Func<T, bool> selector, bool defaultValue = false)
        where T : class => source is null ? defaultValue : selector(source);
}
