namespace Tarnwick.Engine.Audio.Synthesis;

/// <summary>A voice that babbles: a buzz, sung to a tune, through the resonances of a moving mouth.</summary>
/// <param name="Hertz">The pitch it rests at.</param>
/// <param name="Lightness">How small its mouth is: about 1 for a man and 1.2 for a woman.</param>
public sealed record Speaker(float Hertz, float Lightness)
{
    private const float TrailOffSeconds = 0.09f;

    /// <summary>The share of the way to the next shape that the mouth goes at each step.</summary>
    private const float Agility = 0.016f;

    private static readonly Vector4 ResonanceWidths = new(130f, 150f, 240f, 400f);

    /// <summary>How long the syllables take to say.</summary>
    public static float SecondsFor(IEnumerable<Syllable> syllables) => syllables.Sum(each => each.Seconds) + TrailOffSeconds;

    public void Say(Sketch sketch, IReadOnlyList<Syllable> syllables)
    {
        var mouth = Mouth.Of(syllables[0].Letters[0]) with { Voicing = 0f, Breath = 0f };
        var (frame, phase, semitones) = (0, 0f, syllables[0].From);
        var filters = new Filter[4];
        var last = syllables[^1];
        foreach (var syllable in syllables.Append(new(" ", TrailOffSeconds, last.To, last.To - 1f)))
        {
            var steps = SoundClip.FramesIn(syllable.Seconds) / Sketch.SteerFrames;
            for (var step = 0; step < steps; step++)
            {
                var progress = step / (float)steps;
                mouth = mouth.Towards(syllable.LetterAt(progress), Agility);
                semitones += (float.Lerp(syllable.From, syllable.To, progress) - semitones) * Agility;
                for (var i = 0; i < filters.Length; i++)
                    filters[i].Tune(mouth.Resonances[i] * Lightness, mouth.Resonances[i] / ResonanceWidths[i]);

                var waver = 0.18f * MathF.Sin(MathF.Tau * 6f * frame / SoundClip.SampleRate);
                var advance = Hertz * Notes.Ratio(semitones + waver) / SoundClip.SampleRate;
                for (var i = 0; i < Sketch.SteerFrames; i++)
                {
                    phase = (phase + advance) % 1f;
                    var sample = Pulse(phase) * mouth.Voicing + sketch.Dice.Range(-1f, 1f) * mouth.Breath;
                    foreach (ref var filter in filters.AsSpan())
                        sample = filter.LowPass(sample);
                    sketch.Add(frame++, sample);
                }
            }
        }
    }

    // One puff of the vocal folds: they open slowly, close quickly but not with a snap, and rest.
    private static float Pulse(float phase) => phase switch
    {
        < 0.55f => 0.1f * float.SinPi(phase / 0.55f),
        < 0.605f => -float.SinPi((phase - 0.55f) / 0.055f),
        _ => 0f,
    };

    private readonly record struct Mouth(Vector4 Resonances, float Voicing, float Breath = 0.02f)
    {
        public static Mouth Of(char letter) => letter switch
        {
            'a' => new(new(730f, 1150f, 2500f, 3500f), 0.75f),
            'e' => new(new(520f, 1840f, 2500f, 3500f), 0.9f),
            'i' => new(new(320f, 2150f, 2900f, 3600f), 0.9f),
            'o' => new(new(520f, 880f, 2450f, 3400f), 0.9f),
            'u' => new(new(330f, 880f, 2300f, 3400f), 0.9f),
            'y' => new(new(270f, 2200f, 3000f, 3600f), 0.45f),
            'w' => new(new(290f, 620f, 2200f, 3300f), 0.45f),
            'l' => new(new(340f, 1200f, 2750f, 3500f), 0.45f),
            'm' => new(new(240f, 950f, 2100f, 3200f), 0.5f, 0.005f),
            'n' => new(new(240f, 1500f, 2500f, 3400f), 0.45f, 0.005f),
            'h' => new(new(560f, 1500f, 2500f, 3500f), 0f, 0.13f),
            _ => throw new FormatException($"A speaker cannot say '{letter}'."),
        };

        public Mouth Towards(char letter, float share)
        {
            var target = letter == ' ' ? this with { Voicing = 0f, Breath = 0f } : Of(letter);
            return new(
                Vector4.Lerp(Resonances, target.Resonances, share),
                float.Lerp(Voicing, target.Voicing, share),
                float.Lerp(Breath, target.Breath, share));
        }
    }
}

/// <summary>Letters from "aeiou ywlmnh", sharing its time equally, on a pitch that slides so many semitones.</summary>
public readonly record struct Syllable(string Letters, float Seconds, float From, float To)
{
    internal char LetterAt(float progress) => Letters[(int)(progress * Letters.Length)];
}
