/*
 * Builds a slow tune from text patterns, with Verse kept free of a lead so that Score can lay the
 * melody over it. The lines must stay above the sections that take them, since static fields are
 * set in order.
 */
using Tarnwick.Engine.Audio.Music;
using static Tarnwick.Content.Sounds.Tunes.Band;

namespace Tarnwick.Content.Sounds.Tunes;

/// <summary>A lullaby in D major, for the end of the day.</summary>
internal static class UnderTheCozyMoon
{
    /// <summary>
    /// Eight bars of four steps, one for each chord of Verse. The bar line that ends the first row
    /// keeps bars four and five apart.
    /// </summary>
    private const string VerseMelody = """
        F#5 - E5  F#5 | D5 - -  . | B4 D5 F#5 E5  | E5 - -   . |
        A5  - F#5 E5  | D5 - B4 . | G4 B4 D5  F#5 | E5 - C#5 .
        """;

    private static readonly Line Haze = Pad.Plays("x");
    private static readonly Line Rocking = Guitar.Plays("1 5 8 5 10 5 8 5");
    private static readonly Line Roots = Bass.Plays("1 - - - | 1 - - 5");

    private static readonly Section Intro = new("Dmaj7 | Asus", Haze, Rocking);
    private static readonly Section Verse = new("Dmaj7 | Bm7 | Gmaj7 | A6 | F#m7 | Bm7 | Em7 | A7", Haze, Rocking, Roots);

    private static readonly Section Bridge = new("Gmaj7 | A6 | F#m7 | Bm7 | Gmaj7 | Gm6 | Dmaj7 | Asus",
        Piano.Plays("x - x -"), Roots, Guitar.Plays("1 5 10 12 - - . ."), Vibes.Plays("""
            B5 - A5 F#5 | A5 - E5 .  | A5  - F#5 C#5 | D5 - F#5 . |
            B5 - A5 F#5 | G5 - E5 D5 | F#5 - A4  D5  | E5 - -   .
            """));

    private static readonly Section Ending =
        new("D", Haze, Bass.Plays("1"), Guitar.Plays("1 5 8 10 12 - - -"), LeadPiano.Plays("D5"));

    /// <summary>
    /// Runs 2 + 8 + 8 + 8 + 1 = 27 bars. The bells rest for a bar, then enter on the sixth of eight
    /// steps.
    /// </summary>
    public static Tune Score => new(Tempo: 68f,
    [
        Intro,
        Verse.With(LeadPiano.Plays(VerseMelody)),
        Bridge,
        Verse.With(LeadPiano.Plays(VerseMelody), Bells.Plays(". | . . . . . 8 5 3")),
        Ending,
    ]);
}
