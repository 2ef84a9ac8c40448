/*
 * Composes the sounds of handling a cardboard box, each as a clip length in seconds and a chain of
 * layers drawn on a sketch. Foley supplies the thumps, swishes and crinkles, and Strike adds the
 * body of wood or metal.
 */
using Tarnwick.Engine.Audio.Synthesis;
using static Tarnwick.Content.Sounds.Timbres;

namespace Tarnwick.Content.Sounds.Effects;

/// <summary>Cardboard: a dull thump, a scuff of board on board, and the rustle of what is inside.</summary>
internal static class BoxSounds
{
    public static readonly SketchedClip PickUp = new(0.4f, sketch => sketch
        .Swish(0.18f, 500f, 1400f, level: 0.35f).Thump(150f, at: 0.04f, level: 0.45f).Strike(Wood, 210f, 0.05f, 0.25f)
        .Crinkle(4, 0.06f, 0.22f, level: 0.18f).Room(0.12f));

    public static readonly SketchedClip PutDown = new(0.5f, sketch => sketch
        .Thump(95f, level: 0.9f).Strike(Wood, 170f, level: 0.35f).Noise(new(0.08f, 900f, 400f), level: 0.3f)
        .Crinkle(5, 0.04f, 0.25f, level: 0.15f).Room(0.15f));

    /// <summary>
    /// The layers overlap: the second swish starts at 0.35 while crinkles still fall until 0.45,
    /// and the thump at 0.55 leaves time to fade before 0.9.
    /// </summary>
    public static readonly SketchedClip Unpack = new(0.9f, sketch => sketch
        .Swish(0.3f, 2400f, 900f, level: 0.3f).Crinkle(18, 0f, 0.45f, level: 0.45f)
        .Swish(0.25f, 700f, 1800f, at: 0.35f, level: 0.35f).Thump(120f, at: 0.55f, level: 0.4f).Room(0.15f));

    public static readonly SketchedClip IntoBin = new(0.8f, sketch => sketch
        .Thump(80f, level: 0.9f).Strike(SheetMetal, 160f, level: 0.4f).Strike(SheetMetal, 240f, 0.05f, 0.2f)
        .Crinkle(8, 0.05f, 0.35f, level: 0.3f).Room(0.25f));
}
