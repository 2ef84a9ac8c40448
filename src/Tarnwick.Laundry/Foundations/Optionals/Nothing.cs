/*
 * The empty case of IMaybe: returns the given default and runs only the callback for absence.
 */
namespace Tarnwick.Laundry.Foundations.Optionals;

internal sealed class Nothing<T> : IMaybe<T>
{
    public bool IsPresent => false;

    public T ValueOr(T defaultValue) => defaultValue;

    /// <summary>
    /// For a value type such as int this is 0, not null.
    /// </summary>
    public T? ValueOrDefault() => default;

    public IMaybe<T> IfPresent(Action<T> executor) => this;

    public IMaybe<T> IfNotPresent(Action executor)
    {
        executor();
        return this;
    }
}
