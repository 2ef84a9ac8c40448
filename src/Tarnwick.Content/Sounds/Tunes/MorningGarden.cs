/*
 * Writes a waltz from a question, an answer and a middle part. The first two return with new
 * instruments, and the melodies are kept apart from the sections so that they can change hands.
 * Its 46 bars of three beats last about 80 seconds at tempo 104.
 */
using Tarnwick.Engine.Audio.Music;
using static Tarnwick.Content.Sounds.Tunes.Band;

namespace Tarnwick.Content.Sounds.Tunes;

/// <summary>A waltz in G major for guitar and vibraphone.</summary>
internal static class MorningGarden
{
    private const string QuestionMelody = """
        B4 - D5 - G5 - | F#5 - - E5  D5 - | E5 - G5 - B5 - | D5 - - - . . |
        C5 - E5 - A5 - | G5  - - F#5 E5 - | E5 - D5 - C5 - | A4 - - - . .
        """;

    /// <summary>
    /// Starts like the question but turns to Eb5 in bar four, where Answer has Cm6 instead of G,
    /// and closes on G4 where the question stays open on A4.
    /// </summary>
    private const string AnswerMelody = """
        B4 - D5 -  G5 - | F#5 - -  G5 A5 - | B5 - G5 - E5 - | Eb5 - - - G5 - |
        D5 - -  B4 G4 - | A4  - C5 -  E5 - | D5 - C5 - A4 - | G4  - - - .  .
        """;

    private static readonly Line Picking = Guitar.Plays("1 5 8 10 8 5");
    private static readonly Line Roots = Bass.Plays("1 - - | 1 - 5");
    /// <summary>
    /// Six steps to the bar put the chords on beats two and three and leave beat one to the bass.
    /// </summary>
    private static readonly Line Sway = Piano.Plays(". . x . x .");

    private static readonly Section Intro = new("G | Cmaj7 | G | Dsus", Picking, Bass.Plays("1"));
    private static readonly Section Question = new("G | Bm7 | Cmaj7 | G | Am7 | Em7 | Am7 | D7", Picking, Roots);
    private static readonly Section Answer = new("G | Bm7 | Cmaj7 | Cm6 | G | Am7 | D7 | G", Picking, Roots);

    private static readonly Section Middle = new("Em7 | Cmaj7 | G | D | Em7 | A7 | Cmaj7 | D7",
        Roots, Pad.Plays("x"), Guitar.Plays("1 5 10"), LeadPiano.Plays("""
            G5 - - - F#5 G5 | E5 - -  - .   . | D5 - -  - C5 D5 | A4 - -   - .  . |
            G5 - - - F#5 G5 | A5 - E5 - C#5 - | E5 - G5 - B5 -  | A5 - F#5 - C5 -
            """));

    private static readonly Section Ending = new("Cm6 | G",
        Guitar.Plays("1 5 8 10 8 5 | x"), Bass.Plays("1"), Vibes.Plays("Eb5 - A4 | B4"), Bells.Plays(". | . 1 3 5 8 -"));

    /// <summary>
    /// The three beats must be stated because the patterns have three or six steps to a bar.
    /// </summary>
    public static Tune Score => new(Tempo: 104f,
    [
        Intro,
        Question.With(Vibes.Plays(QuestionMelody)),
        Answer.With(Vibes.Plays(AnswerMelody), Pad.Plays("x")),
        Middle,
        Question.With(Marimba.Plays(QuestionMelody), Sway),
        Answer.With(Vibes.Plays(AnswerMelody), Sway, Bells.Plays("5 - . | .")),
        Ending,
    ])
    { BeatsPerBar = 3 };
}
