/*
 * Turns an image into quads on the brush, either as a sprite or as a rounded rectangle. The entry
 * method converts the local rectangle to raster units, hands the brush the fill, then paints the
 * sprite over its shadow or goes on to PaintShape. That lays down shadow, body and border in this
 * order, each cut by Slices into up to nine quads from one corner stamp of the atlas.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>Paints images and sprites. A rounded rectangle is one corner stamp, mirrored and stretched.</summary>
internal static class ImagePainting
{
    public static void Paint(this Brush brush, Image image)
    {
        var local = image.Rect.LocalRect;
        if (local.IsEmpty || image.FillAmount <= 0f)
            return;

        var area = brush.ToRaster(local);
        brush.Fill(image.Fill, image.FillAmount, area);
        if (image.Sprite is not { } sprite)
        {
            PaintShape(brush, image, area);
            return;
        }

        if (image.Shadow is { } shadow)
        {
            var moved = area.Moved(brush.Snap(shadow.Offset * brush.Density));
            brush.Paint(sprite, moved, Faded(shadow.Color, image), image.PreserveAspect, blur: shadow.Blur * brush.Density);
        }

        brush.Paint(sprite, area, image.Color, image.PreserveAspect);
    }

    /// <param name="zoom">Scales the sprite about its centre without making a stamp of another size.</param>
    public static void Paint(
        this Brush brush, Sprite sprite, Rect area, Color color, bool keepsAspect = true, float zoom = 1f, float blur = 0f)
    {
        color *= sprite.Tint;
        if (color.A <= 0f || brush.IsClippedAway(area))
            return;

        if (sprite.Icon is { } icon)
        {
            new GlyphPen(brush, area.Height, Blur: blur, Zoom: zoom).Draw(icon, area, color);
        }
        else if (sprite.Picture is { } picture)
        {
            var natural = new Vector2(picture.Width, picture.Height);
            // The smaller ratio wins, so a picture of 200 by 100 in an area of 100 by 100 is
            // scaled by 0.5 and drawn 100 by 50.
            var size = keepsAspect ? brush.Snap(natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y)) : area.Size;
            var texels = brush.Atlas.Picture(picture, size.X).Texels;
            var min = brush.Snap(area.Center - size * zoom / 2f);

            // Magnified, the outermost half texel would blend with the gap around the stamp.
            brush.Quad(new(min, min + size * zoom), size.X > texels.Width + 1f ? texels.Grown(-0.5f) : texels, color);
        }
    }

    private static void PaintShape(Brush brush, Image image, Rect area)
    {
        var largest = MathF.Min(MathF.Min(area.Width, area.Height), Stamps.LargestSide) / 2f;
        var radius = Math.Clamp(image.Radius * brush.Density, 0f, largest);
        // Sign makes the thinnest border one pixel: a width of 0.3 at density 1 rounds to 0, but
        // the sign is 1. A width of zero stays zero and paints no band.
        var border = MathF.Min(MathF.Max(MathF.Sign(image.BorderWidth), MathF.Round(image.BorderWidth * brush.Density)), largest);
        if (image.FillAmount < 1f && radius > 0f)
            area = FilledPart(area, image, 2f * radius);

        if (image.Shadow is { } shadow && image.Alpha > 0f)
        {
            var color = Faded(shadow.Color, image);
            // An opaque body hides the shadow's middle while the offset is no longer than the
            // blur, so that quad can be left out.
            var isCovered = image.Alpha * image.BottomTint.A * brush.Alpha >= 1f && shadow.Offset.Length() <= shadow.Blur;
            var corner = brush.Atlas.Corner(Halves(radius), 0f, (int)MathF.Round(shadow.Blur * brush.Density));
            Slices(brush, area.Moved(brush.Snap(shadow.Offset * brush.Density)), corner, color, color, hasMiddle: !isCovered);
        }

        if (image.Alpha > 0f)
        {
            // Under a solid border the body stops short, or its edge would shine through the border's smoothed one.
            var inset = border > 1f && image.BorderColor.A * brush.Alpha >= 1f ? 1f : 0f;
            var corner = brush.Atlas.Corner(Halves(MathF.Max(0f, radius - inset)), 0f, 0);
            Slices(brush, area.Grown(-inset), corner, image.Color * image.BottomTint, image.Color, hasMiddle: true);
        }

        if (border > 0f && image.BorderColor is { A: > 0f } band)
            Slices(brush, area, brush.Atlas.Corner(Halves(radius), border, 0), band, band, hasMiddle: false);
    }

    /// <summary>A rounded bar keeps a round tip: it is shortened as far as its corners allow, and only then cut.</summary>
    private static Rect FilledPart(Rect area, Image image, float shortest)
    {
        // With a bar of 200 by 20 and a radius of 10, an amount of 0.5 keeps 100 pixels, while
        // 0.05 would keep 10 and is held at 20, the width of two corners.
        var kept = Vector2.Max(area.Size * image.FillAmount, new(shortest));
        return image.Fill switch
        {
            FillDirection.Rightward => area with { Max = new(area.Min.X + kept.X, area.Max.Y) },
            FillDirection.Leftward => area with { Min = new(area.Max.X - kept.X, area.Min.Y) },
            FillDirection.Upward => area with { Max = new(area.Max.X, area.Min.Y + kept.Y) },
            FillDirection.Downward => area with { Min = new(area.Min.X, area.Max.Y - kept.Y) },
            _ => area,
        };
    }

    private static void Slices(Brush brush, Rect area, Stamp corner, Color bottom, Color top, bool hasMiddle)
    {
        // A corner stamp's origin is negative by its margin, so this grows the area to take in the
        // smoothed or blurred rim.
        var outer = area.Grown(-corner.Origin.X);
        if (brush.IsClippedAway(outer))
            return;

        // For radius 8 without blur the stamp is 11 texels wide, so reach is 10 and an area from 0
        // to 100 is cut at -1, 9, 91 and 101. The limit of half the size keeps opposite corners
        // from overlapping in small areas.
        var reach = Vector2.Min(corner.Texels.Size - Vector2.One, outer.Size / 2f);
        ReadOnlySpan<Vector2> cuts = [outer.Min, outer.Min + reach, outer.Max - reach, outer.Max];
        var (rim, core) = (corner.Texels.Min, corner.Texels.Min + reach);
        // Middle cells run from core to core, which stretches one point of the stamp; the last
        // ones run back from core to rim, which mirrors the corner.
        ReadOnlySpan<Vector2> texels = [rim, core, core, rim];
        for (var row = 0; row < 3; row++)
        {
            var (low, high) = (ColorAt(cuts[row].Y), ColorAt(cuts[row + 1].Y));
            for (var column = 0; column < 3; column++)
            {
                if (hasMiddle || (row, column) != (1, 1))
                    brush.Quad(Cell(cuts, column, row), Cell(texels, column, row), low, high);
            }
        }

        Color ColorAt(float y) => Color.Lerp(bottom, top, Scalar.InverseLerp(area.Min.Y, area.Max.Y, y));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>
    /// Rounding down, as from 7.8 to 7.5, lets similar radii share a stamp and never exceeds the
    /// radius allowed.
    /// </summary>
    private static float Halves(float pixels) => MathF.Floor(2f * pixels) / 2f;

    private static Color Faded(Color color, Image image) => color.WithAlpha(color.A * image.Alpha);
}
