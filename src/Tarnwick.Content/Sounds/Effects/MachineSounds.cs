/*
 * Draws the sounds of washers, dryers, the coffee machine and the shop door. The working sounds
 * are loops; the others play once. Washing builds its rhythm by calling Slosh once per drum turn,
 * and both breakdown clips start from Breakdown at their own pitch and then add a layer of their
 * own. The helpers return the sketch they were given, so callers can go on chaining.
 */
using Tarnwick.Engine.Audio.Synthesis;
using static Tarnwick.Content.Sounds.Timbres;

namespace Tarnwick.Content.Sounds.Effects;

internal static class MachineSounds
{
    /// <summary>
    /// Seconds per turn of the drum. Washing and Drying both last five turns, 6 seconds, so a
    /// change here alters the length of both loops.
    /// </summary>
    private const float DrumTurn = 1.2f;

    /// <summary>
    /// Sloshes start at 0, 1.2, 2.4, 3.6 and 4.8 seconds, each delayed by a random 0 to 0.1 so that
    /// the turns don't sound mechanical. The loop count must match the 5 in the clip's length.
    /// </summary>
    public static readonly SketchedClip Washing = new(5 * DrumTurn, isLoop: true, draw: sketch =>
    {
        sketch.Hum(98f, level: 0.12f, buzz: 0.9f).Rush(170f, level: 0.2f).Bubbles(30, 0f, sketch.Seconds, level: 0.18f);
        for (var turn = 0; turn < 5; turn++)
            Slosh(sketch, turn * DrumTurn + sketch.Dice.Range(0f, 0.1f));
    });

    /// <summary>
    /// The motor tone sinks for a full second while the chime starts at 0.35, so the signal is
    /// heard over the run-down.
    /// </summary>
    public static readonly SketchedClip WashingDone = new(2f, sketch => sketch
        .Tone(new(1f, 130f, 45f, Rise: 0.1f), level: 0.5f, buzz: 1f).Bubbles(9, 0.05f, 0.7f, level: 0.3f)
        .Play(Chime, "G5 E5 G5 C6", gap: 0.16f, at: 0.35f, level: 0.7f).Room(0.2f));

    public static readonly SketchedClip WasherBreaks = new(1.6f, sketch => Breakdown(sketch, 150f)
        .Bubbles(10, 0.6f, 1.3f, level: 0.35f));

    public static readonly SketchedClip WasherDoor = new(0.55f, sketch => sketch
        .Latch(1000f).Thump(130f, at: 0.05f, level: 0.9f).Strike(Glass, 620f, at: 0.05f, level: 0.12f)
        .Swish(0.25f, 500f, 900f, at: 0.08f, level: 0.15f).Room(0.15f));

    /// <summary>
    /// The second hum sits 0.8 Hz above the octave of the first. The low noises are the load
    /// tumbling, the faint plastic strikes something hard among it, at a new random pitch each
    /// time.
    /// </summary>
    public static readonly SketchedClip Drying = new(5 * DrumTurn, isLoop: true, draw: sketch => sketch
        .Hum(110f, level: 0.2f, buzz: 0.8f).Hum(220.8f, level: 0.05f).Rush(320f, level: 0.3f).Rush(1300f, level: 0.08f)
        .Scatter(10, 0f, 5 * DrumTurn, at => sketch.Noise(new(0.35f, 240f, 130f, Rise: 0.15f), at, level: 0.8f, sharpness: 2f))
        .Scatter(4, 0f, 5 * DrumTurn, at => sketch.Strike(Plastic, sketch.Dice.Range(1400f, 2100f), at, level: 0.08f)));

    public static readonly SketchedClip DryingDone = new(2f, sketch => sketch
        .Tone(new(1.1f, 110f, 45f, Rise: 0.1f), level: 0.45f, buzz: 0.8f).Noise(new(1.1f, 900f, 250f, Rise: 0.1f), level: 0.25f)
        .Play(Chime, "A5 A5 D6", gap: 0.2f, at: 0.35f, level: 0.7f).Room(0.2f));

    public static readonly SketchedClip DryerBreaks = new(1.6f, sketch => Breakdown(sketch, 205f)
        .Crinkle(12, 0.5f, 1.1f, level: 0.4f));

    public static readonly SketchedClip DryerDoor = new(0.6f, sketch => sketch
        .Latch(1300f).Strike(SheetMetal, 175f, at: 0.04f, level: 0.5f)
        .Swish(0.3f, 900f, 500f, at: 0.08f, level: 0.15f).Room(0.15f));

    public static readonly SketchedClip Brewing = new(3f, isLoop: true, draw: sketch => sketch
        .Hum(120f, level: 0.14f, buzz: 1.8f).Rush(3200f, level: 0.08f).Rush(1100f, level: 0.08f, sharpness: 4f)
        .Bubbles(48, 0f, 3f, level: 0.4f));

    /// <summary>
    /// The vibraphone doubles the chime an octave lower; both need the gap 0.28 to stay together.
    /// </summary>
    public static readonly SketchedClip ShopBell = new(1.9f, sketch => sketch
        .Play(Chime, "E6 C6", gap: 0.28f).Play(Vibraphone, "E5 C5", gap: 0.28f, level: 0.15f).Room(0.35f));

    /// <summary>
    /// The door swings from 0.05 to 0.55, and the thump and glass rattle at 0.5 close it.
    /// </summary>
    public static readonly SketchedClip ShopDoor = new(0.9f, sketch => sketch
        .Latch(750f, level: 0.8f).Swish(0.5f, 300f, 700f, at: 0.05f, level: 0.3f)
        .Tone(new(0.3f, 410f, 520f, Rise: 0.5f), at: 0.12f, level: 0.04f, buzz: 2f)
        .Thump(95f, at: 0.5f, level: 0.6f).Strike(Glass, 540f, at: 0.5f, level: 0.06f).Room(0.2f));

    // The load is lifted up the side of the drum and falls back into the water.
    private static Sketch Slosh(Sketch sketch, float at) => sketch
        .Noise(new(0.9f, 280f, 800f, Rise: 0.6f), at, level: 0.45f, sharpness: 2f)
        .Noise(new(0.8f, 1500f, 450f, Rise: 0.2f), at + 0.5f, level: 0.4f, sharpness: 1.5f)
        .Thump(75f, at + 0.58f, level: 0.3f)
        .Bubbles(5, at + 0.6f, at + 1f, level: 0.3f);

    /// <summary>
    /// All pitches scale from one base. At 150 Hz the strikes are 150, 195 and 120 Hz, and the tone
    /// falls from 240 to 45; at 205 Hz the tone starts at 328. The hiss ends at 1.5 seconds, so a
    /// clip using this needs at least that length.
    /// </summary>
    private static Sketch Breakdown(Sketch sketch, float hertz) => sketch
        .Strike(SheetMetal, hertz).Strike(SheetMetal, hertz * 1.3f, 0.14f, 0.6f).Strike(SheetMetal, hertz * 0.8f, 0.36f, 0.8f)
        .Tone(new(1.1f, hertz * 1.6f, 45f, Rise: 0.1f), level: 0.7f, buzz: 1.8f)
        .Noise(new(1.1f, 4200f, 2600f, Rise: 0.2f), at: 0.4f, level: 0.25f);
}
