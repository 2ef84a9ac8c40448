namespace Tarnwick.Engine.Audio;

/// <summary>A sound that can be played. It knows its length at once; its samples are only made when an output asks.</summary>
public abstract class SoundClip(float seconds)
{
    public const int SampleRate = 48_000;

    public int FrameCount { get; } = Math.Max(1, FramesIn(seconds));

    public float Seconds => FrameCount / (float)SampleRate;

    /// <summary>False while <see cref="Open"/> would first have to do the work of <see cref="Prepare"/>.</summary>
    public abstract bool IsReady { get; }

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Does the slow part of making the clip, once. Safe on any thread.</summary>
    public abstract void Prepare();

    /// <summary>Begins a reading from the first frame.</summary>
    public abstract IClipReader Open();
}
