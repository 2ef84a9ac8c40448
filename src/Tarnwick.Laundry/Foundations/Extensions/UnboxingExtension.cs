/*
 * Offers Utils.Unboxing as an extension method, with its exact type check.
 */
namespace Tarnwick.Laundry.Foundations.Extensions;

public static class UnboxingExtension
{
    /// <inheritdoc cref="Utils.Unboxing"/>
    public static T Unboxing<T>(this object obj) => Utils.Unboxing<T>(obj);
}
