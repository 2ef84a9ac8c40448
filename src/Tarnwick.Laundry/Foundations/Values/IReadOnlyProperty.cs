namespace Tarnwick.Laundry.Foundations.Values;

/// <summary>A value between zero and a maximum, as its observers see it.</summary>
public interface IReadOnlyProperty<out T>
{
    event Action<T>? OnValueChangedEvent;

    /// <summary>Carries the value as a fraction of the maximum.</summary>
    event Action<float>? OnValuePercentChangedEvent;

    bool IsMin { get; }
    bool IsMax { get; }
    T MaxValue { get; }
    T Value { get; }
}
