/*
 * The present case of IMaybe: ignores defaults and runs only the present callback.
 */
namespace Tarnwick.Laundry.Foundations.Optionals;

internal sealed class Just<T>(T value) : IMaybe<T>
{
    /// <summary>
    /// Can be null, since Maybe.Of accepts null.
    /// </summary>
    public T Value => value;
    public bool IsPresent => true;

    public T ValueOr(T defaultValue) => value;

    public T ValueOrDefault() => value;

    public IMaybe<T> IfPresent(Action<T> executor)
    {
        executor(value);
        return this;
    }

    public IMaybe<T> IfNotPresent(Action executor) => this;
}
