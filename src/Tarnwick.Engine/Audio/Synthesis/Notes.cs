namespace Tarnwick.Engine.Audio.Synthesis;

/// <summary>Note names such as "C4", "F#3" and "Bb5". A key counts semitones, with middle C at 60.</summary>
public static class Notes
{
    public const int Octave = 12;

    public static float Hertz(string note) => Hertz(Key(note));

    public static float Hertz(int key) => 440f * Ratio(key - 69);

    /// <summary>How many times higher a pitch is that lies so many semitones up.</summary>
    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / Octave);

    public static int Key(string note) => PitchClass(note, out var rest) + Octave * (int.Parse(rest) + 1);

    /// <summary>Reads the letter and accidental that a note or chord name begins with, as semitones above C.</summary>
    internal static int PitchClass(string name, out string rest)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"\"{name}\" does not begin with a note.");

        var accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
