using Newtonsoft.Json.Linq;

namespace Tarnwick.Engine.Settings;

/// <summary>
/// A switch, a whole number or a float. <paramref name="apply"/> hands it to the engine on loading and on every change.
/// </summary>
public sealed class Setting<T>(string id, T defaultValue, Action<T>? apply = null) : Setting(id)
    where T : struct, IEquatable<T>, IComparable<T>
{
    private T? _chosen;

    /// <summary>The values that the file may hold, both ends included; any, when not given.</summary>
    public (T Least, T Most)? Bounds { get; init; }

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
        if (_chosen is { } chosen && Bounds is var (least, most) && (chosen.CompareTo(least) < 0 || chosen.CompareTo(most) > 0))
            _chosen = null;
        return _chosen is not null;
    }

    internal override void Apply() => apply?.Invoke(Value);
}
