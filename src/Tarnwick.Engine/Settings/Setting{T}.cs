using Newtonsoft.Json.Linq;

namespace Tarnwick.Engine.Settings;

/// <summary>
/// A switch, a whole number or a float. <paramref name="apply"/> hands it to the engine on loading and on every change.
/// </summary>
public sealed class Setting<T>(string id, T defaultValue, Action<T>? apply = null) : Setting(id)
    where T : struct, IEquatable<T>
{
    private T? _chosen;

    public T Value
    {
        get => _chosen ?? defaultValue;
        set
        {
            if (value.Equals(Value))
                return;

            _chosen = value;
            Apply();
            AnnounceChange();
        }
    }

    internal override JToken? Stored => _chosen is { } chosen ? new JValue(chosen) : null;

    internal override bool TryRestore(JToken stored)
    {
        _chosen = (defaultValue, (stored as JValue)?.Value) switch
        {
            (bool, bool) or (int, long and >= int.MinValue and <= int.MaxValue) or (float, long) => stored.Value<T>(),
            (float, double number) when float.IsFinite((float)number) => stored.Value<T>(),
            _ => null,
        };
        return _chosen is not null;
    }

    internal override void Apply() => apply?.Invoke(Value);
}
