using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Fonts;

namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>Finds things in the atlas, and puts them there the first time. All measures are in pixels.</summary>
/// <remarks>Finding and making are separate methods so that finding does not allocate the closures of making.</remarks>
internal static class Stamps
{
    /// <summary>The largest side that a stamp is made for; what is shown larger is magnified.</summary>
    public const int LargestSide = 1024;

    // Blending in sRGB eats into thin light strokes; a little more coverage gives them back their weight.
    private const float InkGamma = 0.85f;

    /// <param name="shift">How far right of a pixel's edge the glyph's origin lies.</param>
    public static Stamp Glyph(this Atlas atlas, Font font, int glyph, Vector2 size, float shift, float outline, int blur)
    {
        var key = new StampKey(font, glyph, size, shift, outline, blur);
        return atlas.TryGet(key, out var stamp) ? stamp : MakeGlyph(atlas, font, key);
    }

    /// <summary>
    /// The lower left corner of a rounded rectangle, up to where nothing changes any more. With a border, only that band.
    /// </summary>
    public static Stamp Corner(this Atlas atlas, float radius, float border, int blur)
    {
        var key = new StampKey(null, 0, new(radius), 0f, border, blur);
        return atlas.TryGet(key, out var stamp) ? stamp : MakeCorner(atlas, key);
    }

    /// <summary>The picture scaled down to a width, or as it is if it has no more than that.</summary>
    public static Stamp Picture(this Atlas atlas, Picture picture, float width)
    {
        var widest = picture.Width * MathF.Min(1f, LargestSide / (float)Math.Max(picture.Width, picture.Height));
        var key = new StampKey(picture, 0, new(MathF.Max(1f, MathF.Round(MathF.Min(width, widest)))));
        return atlas.TryGet(key, out var stamp) ? stamp : MakePicture(atlas, picture, key);
    }

    /// <summary>Four channels from 0 to 1 as bytes.</summary>
    public static uint Pack(Vector4 color)
    {
        color = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | (uint)color.W << 24;
    }

    private static Stamp MakeGlyph(Atlas atlas, Font font, StampKey key)
    {
        var toPixels = Matrix3x2.CreateScale(key.Size) * Matrix3x2.CreateTranslation(key.Shift, 0f);
        var box = font.Bounds(key.Glyph).Transformed(toPixels).Grown(key.Band + key.Blur + 0.5f);
        var origin = new Vector2(MathF.Floor(box.Min.X), MathF.Floor(box.Min.Y));
        var (width, height) = ((int)(box.Max.X - origin.X) + 1, (int)(box.Max.Y - origin.Y) + 1);

        var rasteriser = new Rasteriser(width, height);
        var toStamp = Matrix3x2.CreateScale(font.Unit) * toPixels * Matrix3x2.CreateTranslation(-origin);
        GlyphTracer.Trace(font, key.Glyph, toStamp, rasteriser);
        var coverage = rasteriser.ToCoverage().Grown(key.Band).Blurred(key.Blur);
        return atlas.Add(key, width, height, origin, (x, y) => Pack(new(MathF.Pow(coverage[x, y], InkGamma))));
    }

    private static Stamp MakeCorner(Atlas atlas, StampKey key)
    {
        var (radius, margin) = (key.Size.X, key.Blur + 1);
        var side = margin + (int)MathF.Ceiling(MathF.Max(radius, key.Band)) + key.Blur + 2;
        return atlas.Add(key, side, side, new(-margin), (x, y) =>
        {
            var outward = new Vector2(margin + radius - 0.5f) - new Vector2(x, y);
            var depth = radius - Vector2.Max(outward, Vector2.Zero).Length() - MathF.Min(MathF.Max(outward.X, outward.Y), 0f);
            return Pack(new(Inside(depth) - (key.Band > 0f ? Inside(depth - key.Band) : 0f)));
        });

        float Inside(float depth) =>
            key.Blur > 0 ? Scalar.SmoothStep(0f, 1f, 0.5f + depth / (2f * key.Blur)) : Scalar.Clamp01(0.5f + depth);
    }

    private static Stamp MakePicture(Atlas atlas, Picture picture, StampKey key)
    {
        var (width, height) = ((int)key.Size.X, Math.Max(1, (int)MathF.Round(key.Size.X * picture.Height / picture.Width)));
        var step = new Vector2(picture.Width, picture.Height) / new Vector2(width, height);
        return atlas.Add(key, width, height, default, (x, y) =>
            Pack(Average(picture, Rect.At(x * step.X, (height - 1 - y) * step.Y, step.X, step.Y))));
    }

    private static Vector4 Average(Picture picture, Rect area)
    {
        var sum = Vector4.Zero;
        for (var y = (int)area.Min.Y; y < area.Max.Y && y < picture.Height; y++)
        {
            for (var x = (int)area.Min.X; x < area.Max.X && x < picture.Width; x++)
            {
                var pixel = picture.Pixels.AsSpan((y * picture.Width + x) * Graphics.Picture.BytesPerPixel);
                var shared = area.Intersection(Rect.At(x, y, 1f, 1f));
                sum += new Vector4(pixel[0], pixel[1], pixel[2], 255f) * (pixel[3] * shared.Width * shared.Height);
            }
        }

        return sum / (255f * 255f * area.Width * area.Height);
    }
}
