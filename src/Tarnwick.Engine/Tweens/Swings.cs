using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Tweens;

/// <summary>Offsets visited at an even pace, from rest to rest: the path of a shake or a punch.</summary>
internal sealed class Swings
{
    private readonly Vector3[] _offsets;

    /// <param name="swing">The offset of a swing, given its number and a strength that falls from 1 toward 0.</param>
    public Swings(int perSecond, float seconds, Func<int, float, Vector3> swing)
    {
        var count = Math.Max(1, (int)(perSecond * seconds) - 1);
        _offsets = new Vector3[count + 2];
        for (var i = 0; i < count; i++)
            _offsets[i + 1] = swing(i, 1f - (float)i / count);
    }

    public Vector3 At(float progress)
    {
        var place = Scalar.Clamp01(progress) * (_offsets.Length - 1);
        var from = Math.Min((int)place, _offsets.Length - 2);
        return Vector3.Lerp(_offsets[from], _offsets[from + 1], Ease.InOutSine.Evaluate(place - from));
    }
}
