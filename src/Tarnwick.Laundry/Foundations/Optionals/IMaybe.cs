namespace Tarnwick.Laundry.Foundations.Optionals;

/// <summary>A value that is either present or empty. <see cref="Maybe"/> makes and combines them.</summary>
public interface IMaybe<T>
{
    bool IsPresent { get; }
    bool IsNotPresent => !IsPresent;

    T ValueOr(T defaultValue);

    T? ValueOrDefault();

    IMaybe<T> IfPresent(Action<T> executor);

    IMaybe<T> IfNotPresent(Action executor);
}
