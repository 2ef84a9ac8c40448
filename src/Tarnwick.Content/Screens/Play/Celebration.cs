/*
 * Makes the particle effects for festive moments: confetti, turning rays of light, bubbles and
 * stars. Each public method adds a configured UiEmitter to the object it is given and returns it
 * to the caller. The rays and the bubble have no image file; Radial draws them pixel by pixel from
 * a formula for alpha, in white so that the emitter's colours can tint them.
 */
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Content.Screens.Play;

/// <summary>Festive effects. Each is thrown from the whole of the object that it is put on.</summary>
public static class Celebration
{
    /// <summary>
    /// The cosine peaks 12 times in a turn, which gives 12 rays, one every 30 degrees. The factor
    /// 2.5 drives it past the range of the step, so rays and gaps are flat with short soft edges,
    /// at 1 and 0.25 before the fade towards the rim.
    /// </summary>
    private static readonly Sprite Sunburst = new(() => Radial(384, (radius, angle) =>
        (0.25f + 0.75f * Scalar.SmoothStep(0f, 1f, 0.5f + 2.5f * MathF.Cos(12f * angle))) * MathF.Pow(1f - radius, 1.2f)));

    private static readonly Sprite Bubble = new(() => Radial(96, (radius, angle) =>
    {
        // The ninth power keeps the middle faint and the edge strong: about 0.10 at half the
        // radius, 0.9 at the rim.
        var film = 0.1f + 0.8f * MathF.Pow(radius, 9f);
        // A highlight at the upper left, 0.62 of the way out. It is solid up to a distance of 1/9
        // and gone at 1/6. Scaling the angle by 0.28 stretches it along the rim, to about 0.6
        // radians each way; that ends near 2.9, short of the jump in Atan2 at pi.
        var glint = Scalar.Clamp01(3f - 18f * new Vector2(radius - 0.62f, 0.28f * (angle - 2.3f)).Length());
        // Fades out over the last 1/32 of the radius, about 1.5 pixels of this picture, so that
        // the edge is not jagged.
        return MathF.Max(film, glint) * Scalar.Clamp01((1f - radius) * 32f);
    }));

    /// <summary>
    /// A single burst with no rate set, unlike the other effects here. The wide range of speeds
    /// spreads the pieces out, and drag soon slows them to a flutter.
    /// </summary>
    public static UiEmitter Confetti(SceneObject source) => source.Add(new UiEmitter
    {
        Sprite = Icon.Square,
        Colors = [Palette.Butter, Palette.Coral, Palette.Mint, Palette.Teal.Lighter(0.25f), Color.White],
        Burst = 140,
        Lifetime = 4.5f,
        ParticleSize = (9f, 16f),
        Speed = (250f, 1500f),
        Fan = 105f,
        Gravity = 340f,
        Drag = 2.2f,
        Spin = 320f,
        Flutters = true,
    });

    /// <summary>Wheels of rays, each fading into the next.</summary>
    public static UiEmitter Light(SceneObject source) => source.Add(new UiEmitter
    {
        Sprite = Sunburst,
        Colors = [Palette.Butter.WithAlpha(0.75f)],
        Burst = 1,
        Rate = 0.35f,
        Lifetime = 4f,
        ParticleSize = (900f, 900f),
        Spin = 12f,
    });

    /// <summary>
    /// The negative gravity makes the bubbles drift upwards. A rate of 5 over a lifetime of 4 keeps
    /// about 20 in view once the first burst has gone.
    /// </summary>
    public static UiEmitter Bubbles(SceneObject source) => source.Add(new UiEmitter
    {
        Sprite = Bubble,
        Colors = [Color.White, Palette.Mint.Lighter(0.4f)],
        Burst = 14,
        Rate = 5f,
        Lifetime = 4f,
        ParticleSize = (20f, 64f),
        Speed = (20f, 70f),
        Gravity = -30f,
        Drag = 0.4f,
    });

    /// <summary>
    /// 6 x 1.6 is about 10 stars at a time, the same as the burst, so the effect starts at its full
    /// density.
    /// </summary>
    public static UiEmitter Stars(SceneObject source) => source.Add(new UiEmitter
    {
        Sprite = Icon.Star,
        Colors = [Palette.Butter, Palette.Cream],
        Burst = 10,
        Rate = 6f,
        Lifetime = 1.6f,
        ParticleSize = (10f, 24f),
        Speed = (140f, 320f),
        Drag = 1.2f,
        Spin = 120f,
    });

    /// <summary>A white disc whose alpha is given by the distance from its middle, up to 1, and the angle.</summary>
    private static Picture Radial(int size, Func<float, float, float> alpha)
    {
        var picture = new Picture(size, size);
        for (var i = 0; i < size * size; i++)
        {
            var (x, y) = (i % size, i / size);
            // Takes the middle of the pixel into the range -1 to 1 and turns y upwards. With a
            // size of 96, x = 0 gives -95/96 and x = 95 gives 95/96, so the disc is centred
            // exactly.
            var point = new Vector2(2f * x + 1f - size, size - 2f * y - 1f) / size;
            var radius = point.Length();
            // The corners lie outside the disc, at a radius of up to about 1.4. They are cut off
            // before alpha is called, since a fractional power of the negative 1 - radius would be
            // NaN.
            picture[x, y] = Color.White.WithAlpha(radius < 1f ? alpha(radius, MathF.Atan2(point.Y, point.X)) : 0f);
        }

        return picture;
    }
}
