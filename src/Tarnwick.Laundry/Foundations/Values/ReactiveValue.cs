namespace Tarnwick.Laundry.Foundations.Values;

/// <summary>Announces every assignment, even of the value it already holds.</summary>
public class ReactiveValue<T>(T value = default!)
{
    public event EventHandler<T>? ValueChanged;

    public T Value
    {
        get;
        set
        {
            field = value;
            OnValueChanged();
        }
    } = value;

    protected virtual void OnValueChanged() => ValueChanged?.Invoke(this, Value);
}
