namespace Tarnwick.Engine.Audio.Mixing;

/// <summary>Turns a stream down just before it would pass a ceiling. To see peaks coming it holds one block back.</summary>
internal sealed class Limiter(float ceiling)
{
    /// <summary>How much gain comes back with each block: all of it in about half a second.</summary>
    private const float Recovery = 0.005f;

    private readonly Vector2[] _held = new Vector2[Mixer.BlockFrames];
    private float _heldAllows = 1f;
    private float _gain = 1f;

    public void Apply(Span<Vector2> block)
    {
        var peak = new Vector2(ceiling);
        foreach (var frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));

        var allows = ceiling / Math.Max(peak.X, peak.Y);
        var target = Math.Min(_gain + Recovery, Math.Min(allows, _heldAllows));
        for (var i = 0; i < block.Length; i++)
            (block[i], _held[i]) = (_held[i] * float.Lerp(_gain, target, (i + 1f) / block.Length), block[i]);

        (_gain, _heldAllows) = (target, allows);
    }
}
