namespace Tarnwick.Engine.Audio.Music;

/// <summary>A tune as a clip. It is performed as it plays, so it starts at once and takes next to no memory.</summary>
public sealed class TuneClip(Tune tune) : SoundClip(tune.Seconds + RingOutSeconds)
{
    private const float RingOutSeconds = 3f;

    private readonly Lazy<TimedNote[]> _notes = new(() => new Arranger(tune).Arrange());

    public override bool IsReady => _notes.IsValueCreated;

    public override void Prepare() => _ = _notes.Value;

    public override IClipReader Open() => new Performance(_notes.Value, FrameCount);
}
