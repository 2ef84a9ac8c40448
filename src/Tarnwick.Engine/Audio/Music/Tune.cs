namespace Tarnwick.Engine.Audio.Music;

/// <summary>A piece of music: its sections in the order in which they are played.</summary>
/// <param name="Tempo">Beats a minute.</param>
public sealed record Tune(float Tempo, IReadOnlyList<Section> Sections)
{
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How far into its beat an off-beat falls: 0.5 is straight, 0.66 swings fully.</summary>
    public float Swing { get; init; } = 0.5f;

    public float Seconds => SecondsAt(Sections.Sum(section => section.BarCount) * BeatsPerBar);

    internal float SecondsAt(float beat)
    {
        var within = beat % 1f;
        var swung = within < 0.5f ? within * 2f * Swing : float.Lerp(Swing, 1f, within * 2f - 1f);
        return (beat - within + swung) * 60f / Tempo;
    }
}
