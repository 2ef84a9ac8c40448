namespace Tarnwick.Engine.Audio.Music;

/// <summary>What one instrument plays in a section. A line with fewer bars than the section repeats.</summary>
/// <param name="Steps">
/// Bars between '|', each shared equally by its steps. A step is a note ("F#4"), a tone of the chord of the moment
/// (1, 3, 5, 7, 8, 10, 12), the whole chord ("x"), a tie that holds the step before ("-") or a rest (".").
/// </param>
public sealed record Line(Instrument Instrument, string Steps);
