/*
 * Draws the effects for walking, handling machines, coins, tips and café items. Each clip is a
 * length in seconds plus a callback that layers sounds onto a sketch; layers are placed by their
 * own start times, so chained calls overlap rather than queue, and their levels balance them
 * against each other. Collecting and Roller are loops, so their texture is spread over the whole
 * length. SoundTable ties each clip to a sound identifier and decides its final volume and pitch
 * variation.
 */
using Tarnwick.Engine.Audio.Synthesis;
using static Tarnwick.Content.Sounds.Timbres;

namespace Tarnwick.Content.Sounds.Effects;

/// <summary>What the player's own feet, hands and tools do.</summary>
internal static class HandSounds
{
    /// <summary>
    /// The first noise lasts 0.05 seconds and the second starts at 0.05, so one contact rolls into
    /// the next; the second ends at 0.15, inside the 0.22-second clip.
    /// </summary>
    public static readonly SketchedClip Footstep = new(0.22f, sketch => sketch
        .Thump(115f, level: 0.7f).Strike(Wood, 280f, level: 0.3f).Noise(new(0.05f, 1500f, 900f), level: 0.35f)
        .Noise(new(0.1f, 900f, 1700f, Rise: 0.2f), at: 0.05f, level: 0.18f));

    public static readonly SketchedClip Jump = new(0.35f, sketch => sketch
        .Thump(120f, level: 0.8f).Swish(0.26f, 500f, 1700f, at: 0.03f, level: 0.35f));

    public static readonly SketchedClip SwitchTool = new(0.3f, sketch => sketch
        .Swish(0.15f, 800f, 2200f, level: 0.35f).Latch(1100f, at: 0.1f, level: 0.7f).Strike(Wood, 330f, 0.135f, 0.5f));

    /// <summary>
    /// The wood strikes come at 0, 0.3 and 0.56 seconds with levels 0.7, 0.55 and 0.16, so the sign
    /// turns over, lands and settles.
    /// </summary>
    public static readonly SketchedClip TurnSign = new(0.8f, sketch => sketch
        .Strike(Wood, 310f, level: 0.7f).Swish(0.28f, 600f, 1700f, level: 0.3f).Coins(3, 0.03f, 0.2f, level: 0.1f)
        .Strike(Wood, 415f, 0.3f, 0.55f).Strike(Wood, 415f, 0.56f, 0.16f).Room(0.15f));

    public static readonly SketchedClip LiftMachine = new(0.5f, sketch => sketch
        .Strike(SheetMetal, 190f, level: 0.3f).Tone(new(0.16f, 220f, 560f, Rise: 0.2f), at: 0.03f)
        .Swish(0.3f, 400f, 1800f, 0.05f, 0.3f));

    public static readonly SketchedClip TurnMachine = new(0.2f, sketch => sketch
        .Play(Wood, "A4 C5", gap: 0.05f).Swish(0.12f, 700f, 1100f, level: 0.2f));

    public static readonly SketchedClip PlaceMachine = new(0.6f, sketch => sketch
        .Thump(85f).Strike(SheetMetal, 140f, level: 0.35f).Strike(Wood, 240f, 0.08f, 0.3f).Room(0.2f));

    /// <summary>
    /// The coins are spread from 0 to 2.4, the full loop; change both numbers together or part of
    /// each round will have no coins.
    /// </summary>
    public static readonly SketchedClip Collecting = new(2.4f, isLoop: true, draw: sketch => sketch
        .Hum(230f, level: 0.12f, buzz: 1.2f).Rush(900f, level: 0.25f, sharpness: 1.5f).Coins(22, 0f, 2.4f, level: 0.22f));

    public static readonly SketchedClip CollectorOn = new(0.55f, sketch => sketch
        .Latch(1200f, level: 0.7f).Tone(new(0.5f, 80f, 260f, Rise: 0.6f), 0.03f, 0.5f, buzz: 1.2f)
        .Swish(0.5f, 300f, 1100f, level: 0.4f));

    /// <summary>
    /// The tone starts at 230 Hz, the pitch of the hum in Collecting, and sinks to 60, so it reads
    /// as the same motor running down. CollectorOn climbs instead, from 80 to 260.
    /// </summary>
    public static readonly SketchedClip CollectorOff = new(0.7f, sketch => sketch
        .Latch(950f, level: 0.7f).Tone(new(0.65f, 230f, 60f), level: 0.6f, buzz: 1.2f).Noise(new(0.6f, 900f, 250f), level: 0.5f));

    public static readonly SketchedClip CoinsBanked = new(1.2f, sketch => sketch
        .Coins(11, 0f, 0.42f, level: 0.5f).Play(Chime, "G5 D6", gap: 0.08f, at: 0.3f, level: 0.7f).Room(0.2f));

    /// <summary>
    /// Each click's pitch follows its start time: 1700 Hz at 0 and 2180 Hz at 0.24. The metal
    /// strike waits until 0.27, after the last click.
    /// </summary>
    public static readonly SketchedClip Ratchet = new(0.55f, sketch => sketch
        .Scatter(7, 0f, 0.24f, at => sketch.Strike(Plastic, 1700f + 2000f * at, at, 0.6f))
        .Strike(SheetMetal, 520f, 0.27f, 0.4f).Room(0.15f));

    /// <summary>
    /// The rising sweep runs from 0 to 0.9 and the falling one from 0.8 to 1.7, so they overlap by
    /// a tenth of a second and the stroke turns without a gap.
    /// </summary>
    public static readonly SketchedClip Roller = new(1.6f, isLoop: true, draw: sketch => sketch
        .Rush(500f, level: 0.12f).Swish(0.9f, 700f, 1500f, level: 0.6f).Swish(0.9f, 1400f, 650f, at: 0.8f, level: 0.5f)
        .Crinkle(60, 0f, 1.6f, level: 0.16f));

    public static readonly SketchedClip TipDropped = new(0.9f, sketch => sketch
        .Strike(Glass, 1320f, level: 0.7f).Coins(4, 0f, 0.26f, level: 0.6f).Strike(Glass, 1320f, 0.12f, 0.35f).Room(0.2f));

    public static readonly SketchedClip TipsTaken = new(1f, sketch => sketch
        .Strike(Glass, 990f, level: 0.4f).Swish(0.35f, 1500f, 3200f, level: 0.2f)
        .Coins(14, 0.03f, 0.55f, level: 0.5f).Room(0.2f));

    /// <summary>
    /// Thump, metal and crinkle share the start 0.18, just before the 0.2-second swish ends; move
    /// them together to keep one impact.
    /// </summary>
    public static readonly SketchedClip IntoTheBin = new(0.7f, sketch => sketch
        .Swish(0.2f, 1600f, 600f, level: 0.3f).Thump(110f, at: 0.18f).Strike(SheetMetal, 230f, 0.18f, 0.25f)
        .Crinkle(6, 0.18f, 0.4f, level: 0.3f));

    public static readonly SketchedClip TakeItem = new(0.25f, sketch => sketch
        .Crinkle(3, 0f, 0.07f, level: 0.25f).Tone(new(0.11f, 380f, 820f, Rise: 0.15f), at: 0.02f, buzz: 0.3f).Room(0.15f));

    public static readonly SketchedClip ReturnItem = new(0.28f, sketch => sketch
        .Tone(new(0.12f, 700f, 340f, Rise: 0.15f), buzz: 0.3f).Strike(Wood, 290f, 0.1f, 0.4f).Room(0.15f));

    public static readonly SketchedClip ServeItem = new(0.5f, sketch => sketch
        .Strike(Wood, 260f).Strike(Glass, 1750f, level: 0.22f).Strike(Glass, 1810f, 0.06f, 0.1f).Room(0.15f));

    public static readonly SketchedClip SweepUp = new(0.6f, sketch => sketch
        .Crinkle(14, 0f, 0.3f, level: 0.7f).Swish(0.3f, 700f, 2400f, at: 0.05f, level: 0.4f)
        .Tone(new(0.1f, 420f, 900f, Rise: 0.15f), at: 0.3f, level: 0.6f).Room(0.15f));
}
