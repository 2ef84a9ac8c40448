/*
 * Builds one tune from text patterns. A line holds one instrument's part, a section lays lines
 * under or over a row of chords, and Score strings the sections together at a tempo. Static fields
 * are set from top to bottom, so a line must stand above the sections that use it, or they would
 * take it before it is set.
 */
using Tarnwick.Engine.Audio.Music;
using static Tarnwick.Content.Sounds.Tunes.Band;

namespace Tarnwick.Content.Sounds.Tunes;

/// <summary>An easy walk in C major: marimba over strummed guitar and a walking bass.</summary>
internal static class PeacetimeStroll
{
    private static readonly Line Chop = Strum.Plays(". . x . . . x .");
    private static readonly Line Amble = Bass.Plays("1 - - . 5 - - .");
    private static readonly Line Walk = Bass.Plays("1 5 8 5");
    private static readonly Line Tick = Block.Plays("G5 . C6 G5 . . C6 .");

    private static readonly Section Intro = new("C6 | Am7 | Dm7 | G7", Chop, Amble);

    private static readonly Section Out = new("C6 | Am7 | Dm7 | G7 | Em7 | A7 | Dm7 | G7", Chop, Amble, Marimba.Plays("""
        E5 - G5 E5 . C5 D5 E5 | -   - C5 - A4 - . . | F5 -  A5 F5 .  D5 E5 F5 | -  - D5 - B4 - . . |
        G5 - B5 G5 . E5 D5 E5 | C#5 - E5 - G5 - . . | F5 E5 D5 -  A4 -  C5 -  | B4 - D5 - G4 - . .
        """));

    /// <summary>
    /// Melody and chords both count eight bars. Bar five holds two chords, and the C#5 in its
    /// second half is the third of A7.
    /// </summary>
    private static readonly Section Home = new("C6 | C7 | Fmaj7 | Fm6 | C6 A7 | Dm7 G7 | C6 | C6", Chop, Walk, Marimba.Plays("""
        E5 - G5 E5 .   C5 D5 E5 | -  - G5 - Bb5 - .  . | A5 - F5 A5 . G5 F5 E5 | D5 - F5 - Ab5 - . . |
        G5 - E5 -  C#5 -  E5 -  | F5 - A4 - B4  - D5 - | C5 - -  -  . .  .  .  | .
        """));

    /// <summary>
    /// Carries Tick already, so Score adds it only to the repeats of Out and Home.
    /// </summary>
    private static readonly Section Park = new("Fmaj7 | Em7 | Dm7 | Cmaj7 | E7 | Am7 | D7 | G7",
        Piano.Plays("x - - x - - . ."), Bass.Plays("1 3 5 3"), Tick, Vibes.Plays("""
            A4  - C5 - E5 - -  - | D5 - B4 -  G4 - - - | F4  - A4 - C5 - -  D5 | B4 - - - G4 - .  . |
            G#4 - B4 - D5 - E5 - | C5 - -  B4 A4 - . . | F#4 - A4 - C5 - E5 -  | D5 - - - F5 - D5 -
            """));

    private static readonly Section Ending = new("Dm7 G7 | C6",
        Strum.Plays("x - x - | x"), Bass.Plays("1 - 1 - | 1"), Marimba.Plays("F5 E5 D5 - G4 - B4 - | C5 - . C6"));

    /// <summary>
    /// Each read builds a new Tune from the shared sections: 4 + 8 + 8 + 8 + 8 + 8 + 2 = 46 bars.
    /// </summary>
    public static Tune Score =>
        new(Tempo: 102f, [Intro, Out, Home, Park, Out.With(Tick), Home.With(Tick), Ending]) { Swing = 0.63f };
}
