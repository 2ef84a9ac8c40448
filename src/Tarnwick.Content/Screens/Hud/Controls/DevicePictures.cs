using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Content.Screens.Hud.Controls;

/// <summary>
/// Small pictures of a mouse and a gamepad with one part lit. A gamepad's buttons go by their place, since every maker labels
/// them differently. Each shape is the distance of a point from its edge, in a square that runs from -1 to 1.
/// </summary>
internal static class DevicePictures
{
    private const int Pixels = 72;
    private const float Line = 0.13f;

    private static readonly Color Ink = Palette.Navy;
    private static readonly Color Faint = Palette.Steel.Darker(0.12f);
    private static readonly Color Lit = Theme.Danger;

    private delegate float Shape(Vector2 point);

    /// <param name="side">-1 for the left button, 1 for the right.</param>
    public static Sprite Mouse(float side) => Paint(
        (Ink, Shell),
        (Theme.Paper, point => Shell(point) + Line),
        (Ink, point => MathF.Max(Shell(point), MathF.Max(-Line / 2f - side * point.X, -Line - point.Y))),
        (Lit, point => MathF.Max(Shell(point) + Line, MathF.Max(Line / 2f - side * point.X, -point.Y))));

    /// <param name="turn">1 for away from the player, -1 for toward them, 0 for either.</param>
    public static Sprite Wheel(float turn)
    {
        var shift = new Vector2(0.3f * MathF.Abs(turn), 0f);
        return Paint(
            (Ink, point => Shell(point + shift)),
            (Theme.Paper, point => Shell(point + shift) + Line),
            (Lit, point => Slab(point + shift - new Vector2(0f, 0.32f), new(0.15f, 0.32f), 0.15f)),
            (Lit, point => turn == 0f ? 1f : Arrowhead(new(point.X - 0.7f, point.Y * turn))));
    }

    public static Sprite FaceButton(Direction place) => Paint(
        (Faint, point => Vector2.Distance(Folded(point), new(0.6f, 0f)) - 0.3f),
        (Lit, point => Vector2.Distance(point, place.Step * 0.58f) - 0.38f));

    public static Sprite Dpad(Direction arm) => Paint(
        (Faint, point => Slab(Folded(point), new(0.94f, 0.33f), 0.14f)),
        (Lit, point => Slab(point - arm.Step * 0.62f, new(0.35f), 0.14f)));

    private static float Shell(Vector2 point) => Slab(point, new(0.7f, 0.96f), 0.6f);

    private static float Arrowhead(Vector2 point) =>
        MathF.Max(-0.3f - point.Y, MathF.Abs(point.X) * 0.9f + point.Y * 0.42f - 0.15f);

    /// <summary>Brings a point into the right-hand quarter, so that a shape drawn there appears on all four sides.</summary>
    private static Vector2 Folded(Vector2 point) =>
        MathF.Abs(point.X) > MathF.Abs(point.Y) ? Vector2.Abs(point) : Vector2.Abs(new(point.Y, point.X));

    private static float Slab(Vector2 point, Vector2 halfSize, float radius) =>
        Vector2.Max(Vector2.Abs(point) - halfSize + new Vector2(radius), Vector2.Zero).Length() - radius;

    private static Sprite Paint(params (Color Color, Shape Shape)[] layers) => new(() =>
    {
        var picture = new Picture(Pixels, Pixels);
        for (var y = 0; y < Pixels; y++)
        {
            for (var x = 0; x < Pixels; x++)
                picture[x, y] = ColorAt(new Vector2(x + 0.5f, Pixels - y - 0.5f) * 2f / Pixels - Vector2.One, layers);
        }

        return picture;
    });

    private static Color ColorAt(Vector2 point, (Color Color, Shape Shape)[] layers)
    {
        var color = Color.Clear;
        foreach (var (paint, shape) in layers)
        {
            var cover = Scalar.Clamp01(0.5f - shape(point) * Pixels / 2f);
            color = Color.Lerp(color.A > 0f ? color : paint.WithAlpha(0f), paint, cover);
        }

        return color;
    }
}
