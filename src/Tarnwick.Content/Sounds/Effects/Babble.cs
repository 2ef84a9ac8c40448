using Tarnwick.Engine.Audio.Synthesis;

namespace Tarnwick.Content.Sounds.Effects;

/// <summary>
/// What customers say. It is no language, so the tune carries the meaning: greetings sing, pleasure rises, displeasure sinks.
/// A syllable is its letters, its seconds, and the semitones it slides from and to.
/// </summary>
internal static class Babble
{
    public static readonly Speaker[] Women =
        [new(225f, 1.17f), new(250f, 1.22f), new(205f, 1.14f), new(270f, 1.25f), new(235f, 1.2f), new(195f, 1.12f)];

    public static readonly Speaker[] Men = [new(125f, 1f), new(145f, 1.05f), new(108f, 0.96f), new(160f, 1.07f)];

    public static readonly Syllable[][] Greetings =
    [
        [new("hee", 0.15f, 4f, 6f), new("loouu", 0.34f, 3f, 0f)],
        [new("haai", 0.22f, 3f, 7f), new("yaaa", 0.24f, 4f, 2f)],
        [new("moo", 0.2f, 2f, 5f), new("niin", 0.28f, 1f, 2f)],
        [new("hee", 0.16f, 6f, 7f), new("yoou", 0.3f, 2f, 3f)],
    ];

    public static readonly Syllable[][] Delights =
    [
        [new("wuu", 0.17f, 1f, 5f), new("huuuu", 0.33f, 10f, 6f)],
        [new("yeeei", 0.45f, 2f, 9f)],
        [new("aa", 0.12f, 1f, 2f), new("haaa", 0.3f, 8f, 4f)],
        [new("laa", 0.13f, 2f, 2f), new("laa", 0.13f, 4f, 4f), new("liii", 0.24f, 7f, 9f)],
        [new("mm", 0.16f, 0f, 1f), new("hmmm", 0.3f, 4f, 8f)],
        [new("hi", 0.12f, 9f, 8f), new("hi", 0.12f, 8f, 6f), new("hii", 0.18f, 7f, 4f)],
    ];

    public static readonly Syllable[][] Grumbles =
    [
        [new("oo", 0.17f, 2f, 1f), new("noouu", 0.42f, 1f, -5f)],
        [new("hmmmm", 0.45f, 1f, -5f)],
        [new("aaoow", 0.55f, 2f, -5f)],
        [new("naa", 0.17f, 1f, 0f), new("haa", 0.28f, -2f, -5f)],
    ];

    public static SketchedClip Say(Speaker speaker, Syllable[] syllables) =>
        new(Speaker.SecondsFor(syllables), sketch => speaker.Say(sketch, syllables));
}
