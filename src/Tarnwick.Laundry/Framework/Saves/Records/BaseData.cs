using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Framework.Saves.Records;

/// <summary>A record that is saved by its public properties, with a type tag on every object and collection.</summary>
public abstract class BaseData : IData
{
    public virtual object Clone() =>
        TypedJsonSerializer.DeserializeWithDefaultSettings<BaseData>(TypedJsonSerializer.SerializeWithDefaultSettings(this));

    /// <summary>Called right before the record is written, to bring it up to date with the live game.</summary>
    public virtual void PrepareData()
    {
    }
}
