namespace Tarnwick.Engine.Audio.Mixing;

/// <summary>
/// What the loudspeakers hear: effects, which must answer at once, and the long clips of music and ambience, which may lag.
/// The two streams are summed at the end, and their ceilings together stay below full scale.
/// </summary>
public sealed class SoundMix
{
    /// <summary>A clip longer than this is music or ambience.</summary>
    public const float LongestEffectSeconds = 10f;

    public Mixer Effects { get; } = new(ceiling: 0.66f, fadeSeconds: 0.03f);

    public Mixer Music { get; } = new(ceiling: 0.32f, fadeSeconds: 0.5f);

    public void Add(Playback playback) => (playback.Clip.Seconds > LongestEffectSeconds ? Music : Effects).Add(playback);
}
