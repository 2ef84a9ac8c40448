namespace Tarnwick.Engine.Audio.Music;

/// <summary>Some bars of harmony and the lines that are played over them.</summary>
/// <param name="Chords">Bars between '|', each shared equally by its chords: "Fmaj7 | Gm7 C7".</param>
public sealed record Section(string Chords, params IReadOnlyList<Line> Lines)
{
    internal int BarCount => Chords.Count('|') + 1;

    /// <summary>The same bars with more lines on top.</summary>
    public Section With(params IEnumerable<Line> lines) => this with { Lines = [.. Lines, .. lines] };
}
