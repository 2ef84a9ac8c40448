namespace Tarnwick.Engine.Tweens;

/// <summary>A number that changes along keys of time and value. Before the first key and after the last it holds still.</summary>
public sealed class Curve
{
    private readonly Timeline _times;
    private readonly float[] _values;
    private readonly float[]? _slopes;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        _times = new(keys.Select(key => key.Time));
        _values = [.. keys.Select(key => key.Value)];
        _slopes = isSmooth ? [.. keys.Index().Select(key => SlopeAt(key.Index))] : null;
    }

    /// <summary>The time of the last key.</summary>
    public float Duration => _times.End;

    public static Curve Constant(float value) => Linear((0f, value));

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>A flowing line through the keys that never overshoots them, and is level at both ends.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        var (from, to, t) = _times.Locate(time);
        var rise = _values[to] - _values[from];
        if (_slopes is null)
            return _values[from] + rise * t;

        var span = _times[to] - _times[from];
        var bend = (1f - t) * (_slopes[from] * span - rise) + t * (rise - _slopes[to] * span);
        return _values[from] + t * (rise + (1f - t) * bend);
    }

    // The harmonic mean of the slopes on either side is never steep enough to carry the line past a key.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == _values.Length - 1)
            return 0f;

        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0f ? 2f / (1f / before + 1f / after) : 0f;
    }

    private float SlopeAfter(int key) => (_values[key + 1] - _values[key]) / (_times[key + 1] - _times[key]);
}
