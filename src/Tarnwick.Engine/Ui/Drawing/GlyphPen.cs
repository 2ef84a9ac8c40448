using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Fonts;

namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>Draws glyphs of one size and style. Measures are in raster units.</summary>
internal readonly record struct GlyphPen(Brush Brush, float Size, float Outline = 0f, float Blur = 0f, float Zoom = 1f)
{
    private const float LargestOnScreen = 512f;
    private const float LargestOtherwise = 192f;

    // Small letters start at thirds of a pixel; whole pixels would space them unevenly.
    private const float Shifts = 3f;
    private const float LargestShifted = 40f;

    // Small letters are stretched a little, so that the tops of the lower case fall on a pixel's edge and stay sharp.
    private const float LowerCaseHeight = 0.546f;
    private const float SmallestStretched = 9f;
    private const float LargestStretched = 24f;

    /// <summary>Draws an icon in the middle of an area, as large as fits, whatever the pen's own size.</summary>
    public void Draw(Icon icon, Rect area, Color color)
    {
        var glyph = Font.Icons.GlyphOf((int)icon);
        var ink = Font.Icons.Bounds(glyph);
        var size = MathF.Min(area.Width / MathF.Max(ink.Width, 1f), area.Height / MathF.Max(ink.Height, 1f));
        (this with { Size = size }).Draw(Font.Icons, glyph, area.Center - ink.Center * size * Zoom, color);
    }

    public void Draw(Font font, int glyph, Vector2 origin, Color color)
    {
        var size = MathF.Round(4f * MathF.Min(Size, Brush.IsPixelExact ? LargestOnScreen : LargestOtherwise)) / 4f;
        if (size < 1f)
            return;

        var (scale, shift, height) = (Size / size, 0f, size);
        if (Brush.IsPixelExact && Size <= LargestOnScreen)
        {
            var x = size <= LargestShifted ? MathF.Round(origin.X * Shifts) / Shifts : MathF.Round(origin.X);
            origin = new(MathF.Floor(x), MathF.Round(origin.Y));
            (scale, shift) = (1f, MathF.Round((x - origin.X) * Shifts) / Shifts);
            if (font != Font.Icons && size is >= SmallestStretched and <= LargestStretched)
                height = MathF.Round(size * LowerCaseHeight) / LowerCaseHeight;
        }

        var outline = MathF.Round(4f * Outline / scale) / 4f;
        var stamp = Brush.Atlas.Glyph(font, glyph, new(size, height), shift, outline, (int)MathF.Round(Blur / scale));
        var min = origin + stamp.Origin * scale * Zoom;
        Brush.Quad(new(min, min + stamp.Texels.Size * scale * Zoom), stamp.Texels, color);
    }
}
