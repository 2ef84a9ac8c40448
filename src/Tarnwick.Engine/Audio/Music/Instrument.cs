using Tarnwick.Engine.Audio.Synthesis;

namespace Tarnwick.Engine.Audio.Music;

/// <summary>A timbre with its place in the band.</summary>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
/// <param name="Register">The lowest note of the octave in which it takes chords and their roots.</param>
public sealed record Instrument(Timbre Timbre, float Level, float Pan = 0f, string Register = "G3")
{
    /// <summary>How much of it goes into the room's echo.</summary>
    public float Echo { get; init; } = 0.25f;

    public Line Plays(string steps) => new(this, steps);
}
