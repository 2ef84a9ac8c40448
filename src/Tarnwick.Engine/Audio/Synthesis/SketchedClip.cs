namespace Tarnwick.Engine.Audio.Synthesis;

/// <summary>A short clip that is drawn on a <see cref="Sketch"/> when it is first needed, and then kept.</summary>
public sealed class SketchedClip : SoundClip
{
    private readonly Lazy<float[]> _samples;

    /// <param name="isLoop">Whether its end must run into its start.</param>
    public SketchedClip(float seconds, Action<Sketch> draw, bool isLoop = false)
        : base(seconds)
    {
        IsLoop = isLoop;
        _samples = new(() =>
        {
            var sketch = new Sketch(FrameCount, isLoop);
            draw(sketch);
            return sketch.Finish();
        });
    }

    public bool IsLoop { get; }

    public override bool IsReady => _samples.IsValueCreated;

    public override void Prepare() => _ = _samples.Value;

    public override IClipReader Open() => new Reader(_samples.Value);

    private sealed class Reader(float[] samples) : IClipReader
    {
        private int _position;

        public int Read(Span<Vector2> frames)
        {
            var count = Math.Min(frames.Length, samples.Length - _position);
            for (var i = 0; i < count; i++)
                frames[i] = new(samples[_position++]);
            return count;
        }
    }
}
