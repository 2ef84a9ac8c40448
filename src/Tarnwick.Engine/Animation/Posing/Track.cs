namespace Tarnwick.Engine.Animation.Posing;

/// <summary>One aspect of one joint through a clip. It is sampled once, so that playing needs no trigonometry.</summary>
internal sealed class Track
{
    public const int SamplesPerSecond = 60;

    private readonly Vector4[] _samples;

    public Track(string joint, Aspect aspect, float seconds, Func<float, Vector4> value)
    {
        (Joint, Aspect) = (joint, aspect);
        var steps = (int)MathF.Ceiling(seconds * SamplesPerSecond);
        _samples = [.. Enumerable.Range(0, steps + 1).Select(step => value((float)step / steps))];
    }

    public string Joint { get; }
    public Aspect Aspect { get; }

    public Vector4 At(float fraction)
    {
        var place = fraction * (_samples.Length - 1);
        var from = Math.Min((int)place, _samples.Length - 2);
        return Vector4.Lerp(_samples[from], _samples[from + 1], place - from);
    }
}
