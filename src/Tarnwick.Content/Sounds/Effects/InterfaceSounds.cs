using Tarnwick.Engine.Audio.Synthesis;
using static Tarnwick.Content.Sounds.Timbres;

namespace Tarnwick.Content.Sounds.Effects;

/// <summary>Screens and notices. Each screen has its own material and note, all from one five-note scale.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Builds the sounds of menus, purchases and notices. Fixed clips serve single events, while
    /// Hover, Press and Refusal make a new clip from the material or notes that SoundTable passes
    /// in, so a family of buttons shares one shape and differs only in pitch and timbre. Room
    /// closes each chain that uses it, after the layers have been drawn.
    /// </summary>
    public static readonly SketchedClip Tablet = new(0.45f, sketch => sketch
        .Swish(0.2f, 600f, 2400f, level: 0.35f).Play(Droplet, "G5 D6", gap: 0.06f, at: 0.1f).Room(0.2f));

    public static readonly SketchedClip Pause = new(0.7f, sketch => sketch
        .Swish(0.18f, 1400f, 500f, level: 0.2f).Play(Marimba, "G4 D5", gap: 0.05f, at: 0.02f).Room(0.2f));

    public static readonly SketchedClip Notice = new(1.1f, sketch => sketch
        .Play(Chime, "A5 E6", gap: 0.11f).Play(Marimba, "A4", level: 0.5f).Room(0.25f));

    /// <summary>
    /// Three stages: the marimba run starts its notes at 0 to 0.4, the guitar chord rolls in from
    /// 0.55 with a chime on top, and quiet high chimes start at 0.8 and end the figure at 1.04.
    /// </summary>
    public static readonly SketchedClip NewLevel = new(2.6f, sketch => sketch
        .Play(Marimba, "C5 E5 G5 C6 G5", gap: 0.1f)
        .Play(Guitar, "C3 G3 E4 G4 D5", gap: 0.02f, at: 0.55f, level: 0.4f)
        .Play(Chime, "C6 E6", at: 0.56f, level: 0.6f)
        .Play(Chime, "G6 A6 C7 E7", gap: 0.08f, at: 0.8f, level: 0.18f)
        .Room(0.35f));

    /// <summary>
    /// The chime enters at 0.21, three gaps of 0.07, so it sounds as the fourth note of the marimba
    /// run. A new gap needs a new start.
    /// </summary>
    public static readonly SketchedClip OnlinePurchase = new(1.1f, sketch => sketch
        .Play(Marimba, "C5 E5 G5", gap: 0.07f).Play(Chime, "C6", at: 0.21f, level: 0.8f).Room(0.25f));

    public static readonly SketchedClip InvoicePaid = new(1.1f, sketch => sketch
        .Thump(150f).Coins(4, 0.1f, 0.25f, level: 0.2f).Play(Chime, "G5 C6", gap: 0.09f, at: 0.14f, level: 0.5f).Room(0.2f));

    public static readonly SketchedClip Till = new(1.2f, sketch => sketch
        .Latch(900f, level: 0.6f).Swish(0.16f, 700f, 1500f, at: 0.03f, level: 0.25f)
        .Play(Chime, "E6 A6", gap: 0.02f, at: 0.14f, level: 0.6f).Coins(5, 0.18f, 0.4f, level: 0.2f).Room(0.2f));

    public static readonly SketchedClip OrderPlaced = new(1.2f, sketch => sketch
        .Scatter(7, 0f, 0.2f, at => sketch.Strike(Plastic, 1500f, at, 0.2f))
        .Play(Chime, "G5 C6 E6", gap: 0.07f, at: 0.18f, level: 0.6f).Coins(3, 0.3f, 0.5f, level: 0.15f).Room(0.2f));

    public static SketchedClip Hover(Timbre material, string note) => new(0.12f, sketch => sketch
        .Play(material, note).Noise(new(0.02f, 3200f, 2400f, Rise: 0.15f), level: 0.08f));

    /// <summary>
    /// With two notes the second comes 0.045 seconds after the first; the thump and plastic click
    /// mark the onset whatever the notes are.
    /// </summary>
    public static SketchedClip Press(Timbre material, string notes) => new(0.3f, sketch => sketch
        .Play(material, notes, gap: 0.045f).Thump(170f, level: 0.3f).Strike(Plastic, 1800f, level: 0.12f).Room(0.15f));

    /// <summary>A gentle shake of the head: low notes, falling.</summary>
    public static SketchedClip Refusal(string notes) => new(0.75f, sketch => sketch
        .Play(Marimba, notes, gap: 0.13f).Play(Wood, notes, gap: 0.13f, level: 0.5f).Room(0.15f));
}
