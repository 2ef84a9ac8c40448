using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Laundry.Foundations.Values;

/// <summary>A number between zero and a positive maximum. Its public members, in this order, are its saved form.</summary>
[method: JsonConstructor]
public sealed class FloatProperty(float value, float maxValue)
    : IProperty<float>, IReadOnlyProperty<float>, ICloneable, ISerializable
{
    /// <summary>A property that starts full.</summary>
    public FloatProperty(float defaultValue)
        : this(defaultValue, defaultValue)
    {
    }

    private FloatProperty(SerializationInfo info, StreamingContext context)
        : this(info.GetSingle(nameof(Value)), info.GetSingle(nameof(MaxValue))) => Log.Info("Deserialize float");

    public event Action<float>? OnValueChangedEvent;
    public event Action<float>? OnValuePercentChangedEvent;

    /// <summary>The maximum.</summary>
    public float DefaultValue { get; set; } = maxValue;

    public bool IsMax => Value >= MaxValue;
    public bool IsMin => Value <= 0f;
    public float MaxValue => DefaultValue;
    public float Value { get; private set; } = value;

    public void Add(float value)
    {
        if (value > 0f)
            Set(MathF.Min(Value + value, MaxValue));
    }

    public void Remove(float value)
    {
        if (value > 0f)
            Set(MathF.Max(Value - value, 0f));
    }

    /// <summary>A copy without the listeners.</summary>
    public FloatProperty Clone() => new(Value, MaxValue);

    object ICloneable.Clone() => Clone();

    /// <summary>Not used by the saves. Marking the class as serializable would make them use it, and change their form.</summary>
    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        info.AddValue(nameof(Value), Value);
        info.AddValue(nameof(MaxValue), MaxValue);
        Log.Info("Serialize float");
    }

    private void Set(float value)
    {
        Value = value;
        OnValueChangedEvent?.Invoke(Value);
        OnValuePercentChangedEvent?.Invoke(Value / MaxValue);
    }
}
