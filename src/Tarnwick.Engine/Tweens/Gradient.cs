using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Tweens;

/// <summary>A colour that blends from key to key. Before the first key and after the last it holds still.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    private readonly Timeline _times = new(keys.Select(key => key.Time));
    private readonly Color[] _colors = [.. keys.Select(key => key.Color)];

    public Color Evaluate(float time)
    {
        var (from, to, fraction) = _times.Locate(time);
        return Color.Lerp(_colors[from], _colors[to], fraction);
    }
}
