/*
 * Defines the timbres that the effects strike and that Band turns into instruments, so a change
 * here can be heard in both. Each list runs from the lowest ratio up, and no overtone outlasts the
 * one before it, so a sound grows duller as it fades. Near-whole ratios give a clear pitch; uneven
 * ones give the knock of wood, plastic or metal.
 */
using Tarnwick.Engine.Audio.Synthesis;

namespace Tarnwick.Content.Sounds;

/// <summary>What things ring like. Each overtone is its ratio to the note, its level, and the seconds it takes to die.</summary>
internal static class Timbres
{
    // A twin a hair off the note makes it shimmer slowly.
    public static readonly Timbre ElectricPiano = new(Attack: 0.005f, Release: 0.25f,
    [
        new(1f, 0.8f, 5f), new(1.003f, 0.2f, 5f), new(2f, 0.3f, 3f), new(3f, 0.11f, 1.8f),
        new(4f, 0.06f, 0.9f), new(5f, 0.025f, 0.6f), new(7f, 0.025f, 0.35f), new(13.9f, 0.008f, 0.15f),
    ]);

    /// <summary>
    /// The twin at 1.006 beats against the note: at 440 Hz it lies at 442.64, about 2.6 beats a
    /// second.
    /// </summary>
    public static readonly Timbre Vibraphone = new(Attack: 0.004f, Release: 0.6f,
        [new(1f, 0.85f, 3.6f), new(1.006f, 0.15f, 3.6f), new(4f, 0.14f, 1f), new(10f, 0.025f, 0.25f)]);

    public static readonly Timbre Marimba = new(Attack: 0.003f, Release: 0.3f,
        [new(1f, 1f, 1.3f), new(2f, 0.05f, 0.5f), new(3.98f, 0.26f, 0.3f), new(9.9f, 0.05f, 0.08f)]);

    /// <summary>
    /// The ratios lie slightly above whole numbers, as on a stiff string.
    /// </summary>
    public static readonly Timbre Guitar = new(Attack: 0.004f, Release: 0.4f,
    [
        new(1f, 0.8f, 3f), new(2.001f, 0.45f, 2f), new(3.003f, 0.24f, 1.3f), new(4.006f, 0.1f, 0.9f),
        new(6.02f, 0.07f, 0.5f), new(7.03f, 0.06f, 0.4f), new(8.04f, 0.035f, 0.3f), new(11.1f, 0.02f, 0.15f),
    ]);

    /// <summary>
    /// Exact whole ratios, so no overtone drifts against another in the low range.
    /// </summary>
    public static readonly Timbre Bass = new(Attack: 0.01f, Release: 0.1f,
        [new(1f, 0.9f, 4f), new(2f, 0.45f, 2.4f), new(3f, 0.2f, 1.2f), new(4f, 0.08f, 0.6f)]);

    /// <summary>
    /// Two tones straddle the note, 439.34 and 440.66 Hz for 440, so the pitch centres on it while
    /// beating slowly. The attack takes 0.9 seconds, which suits held chords and would swallow
    /// short notes.
    /// </summary>
    public static readonly Timbre Pad = new(Attack: 0.9f, Release: 1.1f,
        [new(0.9985f, 0.65f, 30f), new(1.0015f, 0.35f, 30f), new(2.002f, 0.2f, 24f), new(2.997f, 0.07f, 18f)]);

    public static readonly Timbre Chime = new(Attack: 0.002f, Release: 0.1f,
        [new(1f, 1f, 1.3f), new(2f, 0.2f, 0.8f), new(2.76f, 0.14f, 0.5f), new(5.4f, 0.05f, 0.2f)]);

    public static readonly Timbre Droplet = new(Attack: 0.002f, Release: 0.02f,
        [new(1f, 1f, 0.17f), new(2f, 0.22f, 0.09f), new(3.01f, 0.1f, 0.05f), new(6.2f, 0.04f, 0.02f)]);

    /// <summary>
    /// Uneven ratios and a longest life of 0.12 seconds make this a knock with only a hint of
    /// pitch.
    /// </summary>
    public static readonly Timbre Wood = new(Attack: 0.001f, Release: 0.02f,
        [new(1f, 1f, 0.12f), new(1.71f, 0.5f, 0.08f), new(2.83f, 0.3f, 0.05f), new(4.9f, 0.14f, 0.03f)]);

    public static readonly Timbre Plastic = new(Attack: 0.0007f, Release: 0.01f,
        [new(1f, 1f, 0.05f), new(1.47f, 0.7f, 0.04f), new(2.3f, 0.5f, 0.03f), new(3.6f, 0.3f, 0.02f)]);

    /// <summary>
    /// The pair at 1 and 1.012 beats fast: 24 times a second for a 2000 Hz coin.
    /// </summary>
    public static readonly Timbre Coin = new(Attack: 0.0007f, Release: 0.03f,
        [new(1f, 1f, 0.3f), new(1.012f, 0.5f, 0.26f), new(1.73f, 0.55f, 0.2f), new(2.33f, 0.3f, 0.12f)]);

    public static readonly Timbre Glass = new(Attack: 0.001f, Release: 0.05f,
        [new(1f, 1f, 0.55f), new(2.32f, 0.45f, 0.3f), new(4.25f, 0.2f, 0.15f), new(6.63f, 0.08f, 0.08f)]);

    /// <summary>
    /// Eight uneven overtones of strong level blur the pitch into a clang.
    /// </summary>
    public static readonly Timbre SheetMetal = new(Attack: 0.002f, Release: 0.05f,
    [
        new(1f, 1f, 0.4f), new(1.58f, 0.7f, 0.35f), new(2.24f, 0.55f, 0.3f), new(2.92f, 0.4f, 0.28f),
        new(4.1f, 0.3f, 0.2f), new(5.37f, 0.22f, 0.16f), new(7.7f, 0.14f, 0.12f), new(11.3f, 0.08f, 0.08f),
    ]);
}
