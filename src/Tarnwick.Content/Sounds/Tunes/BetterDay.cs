/*
 * Writes the menu theme as an intro, a verse, a bridge, the verse again and an ending, 28 bars in
 * all. The marimba melody is part of Verse, so both passes have it, and With adds guitar, block
 * and bells to the second.
 */
using Tarnwick.Engine.Audio.Music;
using static Tarnwick.Content.Sounds.Tunes.Band;

namespace Tarnwick.Content.Sounds.Tunes;

/// <summary>The menu theme: F major, bright, with a light swing.</summary>
internal static class BetterDay
{
    /// <summary>
    /// Eight bars of eight steps, one for each bar of Verse. A bar that opens with a dash holds the
    /// last note of the bar before, as E5 does into bar two.
    /// </summary>
    private const string VerseMelody = """
        A4 - C5 -  F5 - -  E5 | -  - C5 - A4 - . . | Bb4 - D5 -  F5  - A5 G5  | -  - E5 - C5 - . . |
        D5 - F5 -  A5 - -  G5 | E5 - C5 - E5 - . . | D5  - F5 D5 Bb4 - A4 Bb4 | C5 - -  - G4 - . .
        """;

    private static readonly Line Keys = Piano.Plays("x - - x - - . . | x - - x - - x -");
    private static readonly Line Roots = Bass.Plays("1 - - 1 5 - - . | 1 - - 5 8 - 5 .");
    private static readonly Line Picking = Guitar.Plays("1 5 8 10 . 8 5 .");
    /// <summary>
    /// Four steps to the bar, so the block falls on beats two and four.
    /// </summary>
    private static readonly Line Tick = Block.Plays(". A5 . A5");

    private static readonly Section Intro = new("Fmaj7 | Csus", Keys, Picking, Bass.Plays("1"));

    private static readonly Section Verse = new("Fmaj7 | Am7 | Bbmaj7 | C6 | Dm7 | Am7 | Gm7 | Csus C7",
        Keys, Roots, Marimba.Plays(VerseMelody));

    /// <summary>
    /// F#5 in bar seven arrives at mid-bar, exactly where Am7 gives way to D7.
    /// </summary>
    private static readonly Section Bridge = new("Bbmaj7 | C7 | Am7 | Dm7 | Gm7 | C7 | Am7 D7 | Gm7 C7",
        Piano.Plays("x - x -"), Bass.Plays("1 - - 5 1 - - ."), Picking, Tick, Vibes.Plays("""
            . . D5  F5 A5 - G5 F5 | G5 - -  E5 -   - C5 -  | .  . C5 E5 G5  - F5 E5 | F5 - -  D5 -  - A4 - |
            . . Bb4 D5 F5 - E5 D5 | E5 - G5 -  Bb5 - A5 G5 | E5 - C5 -  F#5 - A5 -  | G5 - D5 -  E5 - G4 -
            """));

    private static readonly Section Ending = new("Bbmaj7 Bbm6 | F6",
        Piano.Plays("x - x - | x"), Bass.Plays("1 - 1 - | 1"), Vibes.Plays("D5 F5 Db5 G5 | F5"),
        Bells.Plays(". | . 1 3 5 8 - - -"));

    public static Tune Score => new(Tempo: 92f,
        [Intro, Verse, Bridge, Verse.With(Picking, Tick, Bells.Plays(". | . . . . . 5 8 -")), Ending])
    { Swing = 0.57f };
}
