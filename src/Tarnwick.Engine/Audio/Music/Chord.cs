using Tarnwick.Engine.Audio.Synthesis;

namespace Tarnwick.Engine.Audio.Music;

/// <summary>A chord name, such as "Bbmaj7", as its root and the semitones to its third, fifth and any fourth tone.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name) => new(Notes.PitchClass(name, out var quality), quality switch
    {
        "" => [4, 7],
        "m" => [3, 7],
        "6" => [4, 7, 9],
        "m6" => [3, 7, 9],
        "7" => [4, 7, 10],
        "m7" => [3, 7, 10],
        "maj7" => [4, 7, 11],
        "sus" => [5, 7, 10],
        _ => throw new FormatException($"\"{name}\" is not a known chord."),
    });

    /// <summary>
    /// Three tones within one octave, so that each chord lies close to the last. A chord of four leaves its root to the bass.
    /// </summary>
    public IEnumerable<int> Voicing(int lowestKey) =>
        Intervals.Append(0).Take(3).Select(interval => Above(lowestKey, Root + interval)).Order();

    public int Tone(int degree, int lowestKey) => Above(lowestKey, Root) + degree switch
    {
        1 => 0,
        3 => Intervals[0],
        5 => Intervals[1],
        7 => Intervals.Length > 2 ? Intervals[2] : Notes.Octave,
        8 => Notes.Octave,
        10 => Notes.Octave + Intervals[0],
        12 => Notes.Octave + Intervals[1],
        _ => throw new FormatException($"{degree} is not a tone of a chord."),
    };

    private static int Above(int lowestKey, int pitchClass) =>
        lowestKey + ((pitchClass - lowestKey) % Notes.Octave + Notes.Octave) % Notes.Octave;
}
