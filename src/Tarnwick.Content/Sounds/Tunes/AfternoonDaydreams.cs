/*
 * Writes a tune as chord sections with instrument lines laid over them. In the patterns a bar line
 * parts the bars, a dash holds, a dot rests, x plays the chord and numbers count up from its root.
 * Score joins the sections in playing order and builds a new Tune at each read.
 */
using Tarnwick.Engine.Audio.Music;
using static Tarnwick.Content.Sounds.Tunes.Band;

namespace Tarnwick.Content.Sounds.Tunes;

/// <summary>Slow electric piano in E flat major, leaning back on the beat.</summary>
internal static class AfternoonDaydreams
{
    private const string VerseMelody = """
        . . Eb5 F5 G5 - -   Eb5 | F5 - D5 - Bb4 - -  - | .   . C5 D5 Eb5 - -  C5 | D5  - Bb4 - G4 - - - |
        . . Eb5 F5 G5 - Bb5 G5  | F5 - D5 - E5  - G5 - | Ab5 - G5 F5 Eb5 - C5 -  | Eb5 - -   - D5 - - .
        """;

    /// <summary>
    /// Keys, Roots and Tick must be declared before the sections that use them, since static fields
    /// are set in textual order.
    /// </summary>
    private static readonly Line Keys = Piano.Plays("x - - - - x - - | x - - . x - - -");
    private static readonly Line Roots = Bass.Plays("1 - - - . 1 5 - | 1 - - 5 1 - - .");
    private static readonly Line Tick = Block.Plays(". . G5 . . . G5 . | . . G5 . . . G5 Eb5");

    private static readonly Section Intro = new("Ebmaj7 | Bbsus", Keys, Bass.Plays("1"));

    private static readonly Section Verse = new("Abmaj7 | Gm7 | Fm7 | Ebmaj7 | Abmaj7 | Gm7 C7 | Fm7 | Bbsus Bb7", Keys, Roots);

    /// <summary>
    /// The melody follows the chords: A5 over F7 in bar six, then Ab5 over Fm7. Change both
    /// together.
    /// </summary>
    private static readonly Section Bridge = new("Cm7 | Gm7 | Abmaj7 | Ebmaj7 | Cm7 | F7 | Fm7 | Bb7",
        Roots, Tick, Pad.Plays("x"), Guitar.Plays("1 5 7 10 - 7 5 -"), Vibes.Plays("""
            G5 - -  - Eb5 - G5 - | Bb5 - - -  F5 - -  - | G5  - - -  Eb5 - C5  - | Bb4 - -  - -   - . . |
            G4 - C5 - Eb5 - G5 - | A5  - - G5 F5 - C5 - | Ab5 - - G5 F5  - Eb5 - | D5  - F5 - Bb4 - - .
            """));

    /// <summary>
    /// Two chords share the first bar, so each half has its own notes; B4 is the lowered third of
    /// Abm6.
    /// </summary>
    private static readonly Section Ending = new("Abmaj7 Abm6 | Ebmaj7",
        Piano.Plays("x - x - | x"), Bass.Plays("1 - 1 - | 1"), LeadPiano.Plays("C5 Eb5 B4 F5 | G5"));

    public static Tune Score => new(Tempo: 74f,
    [
        Intro,
        Verse.With(LeadPiano.Plays(VerseMelody)),
        Bridge,
        Verse.With(LeadPiano.Plays(VerseMelody), Tick, Guitar.Plays(". | . . . . . 5 8 10")),
        Ending,
    ])
    { Swing = 0.6f };
}
