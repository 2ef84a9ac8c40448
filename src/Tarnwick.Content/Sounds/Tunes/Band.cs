/*
 * Sets up the instruments once, so that a change of level or position here reaches the tunes that
 * use them. LeadPiano and Piano share a timbre but differ in level and side, to part melody from
 * chords.
 */
using Tarnwick.Engine.Audio.Music;

namespace Tarnwick.Content.Sounds.Tunes;

/// <summary>The players that all the tunes share.</summary>
internal static class Band
{
    public static readonly Instrument Marimba = new(Timbres.Marimba, Level: 0.3f, Pan: 0.15f);
    public static readonly Instrument Vibes = new(Timbres.Vibraphone, Level: 0.2f, Pan: 0.2f) { Echo = 0.35f };
    public static readonly Instrument LeadPiano = new(Timbres.ElectricPiano, Level: 0.19f, Pan: 0.1f) { Echo = 0.35f };

    public static readonly Instrument Piano = new(Timbres.ElectricPiano, Level: 0.07f, Pan: -0.35f);
    /// <summary>
    /// Register places patterns written as chord numbers; lines with named notes, such as E5, carry
    /// their own octave.
    /// </summary>
    public static readonly Instrument Guitar = new(Timbres.Guitar, Level: 0.09f, Pan: 0.45f, Register: "E3");
    public static readonly Instrument Strum = new(Timbres.Guitar, Level: 0.055f, Pan: -0.4f, Register: "A3");
    public static readonly Instrument Pad = new(Timbres.Pad, Level: 0.035f, Pan: -0.3f, Register: "A3") { Echo = 0.5f };
    public static readonly Instrument Bells = new(Timbres.Chime, Level: 0.03f, Pan: -0.55f, Register: "F5") { Echo = 0.7f };

    /// <summary>
    /// No pan is given, unlike the other instruments.
    /// </summary>
    public static readonly Instrument Bass = new(Timbres.Bass, Level: 0.15f, Register: "C2") { Echo = 0.02f };
    public static readonly Instrument Block = new(Timbres.Wood, Level: 0.04f, Pan: 0.5f);
}
