/*
 * Draws the outdoor background as one 31-second loop that MusicTable plays as ambient music.
 * Steady noise lies under scattered gusts, cars and birds, and the scatter callbacks draw onto the
 * same sketch at the times they receive.
 */
using Tarnwick.Engine.Audio.Synthesis;

namespace Tarnwick.Content.Sounds.Effects;

internal static class StreetSounds
{
    private const float Length = 31f;

    /// <summary>A quiet town: far traffic, a breeze, the odd car and a few birds.</summary>
    public static readonly SketchedClip Town = new(Length, isLoop: true, draw: sketch => sketch
        .Rush(190f, level: 0.25f, sharpness: 0.6f)
        .Scatter(3, 0f, Length, at => sketch.Swish(8f, 700f, 1300f, at, level: 0.07f))
        .Scatter(2, 0f, Length, at => PassingCar(sketch, at))
        .Scatter(5, 0f, Length, at => Birdsong(sketch, at)));

    private static void PassingCar(Sketch sketch, float at) => sketch
        .Swish(5f, 650f, 330f, at, level: 0.3f).Tone(new(5f, 88f, 70f, Rise: 0.45f), at, level: 0.08f, buzz: 1.2f);

    private static void Birdsong(Sketch sketch, float start)
    {
        // Rolled once per song, so its chirps share pitch and bend: below 1 they fall, above 1
        // they rise. Four chirps get a window of 0.64 seconds.
        var (hertz, bend, chirps) = (sketch.Dice.Range(2600f, 3800f), sketch.Dice.Range(0.7f, 1.35f), sketch.Dice.Range(2, 6));
        sketch.Scatter(chirps, start, start + chirps * 0.16f, at =>
            sketch.Tone(new(0.08f, hertz, hertz * bend, Rise: 0.4f), at, sketch.Dice.Range(0.04f, 0.1f)));
    }
}
