/*
 * Paints a laid-out label by going over the same letters once for each coat, back to front. Paint
 * sets up one pen and varies its blur and outline, and Coat walks the lines with it, moving along
 * by each letter's advance. Glyphs go straight to the pen, inline sprites through DrawSprite. A
 * null undercoat marks the top coat, where letters show their own colours.
 */
using System.Runtime.InteropServices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Text;

namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>Paints a label in up to three coats: shadow, outline, letters.</summary>
internal static class TextPainting
{
    private const float SpriteSize = 1.05f;

    public static void Paint(this Brush brush, Label label, TextBlock block)
    {
        var pen = new GlyphPen(brush, block.FontSize * brush.Density, label.OutlineWidth * brush.Density);
        if (label.Shadow is { } shadow)
            Coat(pen with { Blur = shadow.Blur * brush.Density }, label, block, shadow.Color, shadow.Offset);
        if (label.OutlineWidth > 0f)
            Coat(pen, label, block, label.OutlineColor);
        Coat(pen with { Outline = 0f }, label, block, null);
    }

    private static void Coat(in GlyphPen pen, Label label, TextBlock block, Color? undercoat, Vector2 offset = default)
    {
        var brush = pen.Brush;
        var letters = CollectionsMarshal.AsSpan(block.Letters);
        for (var i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            // Origin and offset are snapped apart, so a shadow lies equally far from its letters
            // on every line.
            var at = brush.Snap(brush.ToRaster(block.OriginOf(i))) + brush.Snap(offset * brush.Density);
            if (brush.IsClippedAway(Rect.At(at.X, at.Y, line.Width * pen.Size, pen.Size).Grown(pen.Size)))
                continue;

            foreach (ref var letter in letters[line.Start..line.End])
            {
                // The sprite found is kept on the letter, which spares later coats the search; a
                // name without a match is searched for again.
                if (letter.SpriteName is { } name && (letter.Sprite ??= World.Current.Ui.FindTextSprite(name)) is { } sprite)
                    DrawSprite(pen, sprite, at, label, letter.Color, undercoat);
                else if (letter.HasInk)
                    pen.Draw(letter.Font, letter.Glyph, at, ColorOf(label, undercoat ?? letter.Color));
                at.X += (letter.Advance + letter.Kerning) * pen.Size;
            }

            if (line.EndsInEllipsis)
                pen.Draw(block.Ellipsis.Font, block.Ellipsis.Glyph, at, ColorOf(label, undercoat));
        }
    }

    private static void DrawSprite(in GlyphPen pen, Sprite sprite, Vector2 at, Label label, Color? ink, Color? undercoat)
    {
        // Sprites are centred on half their advance and half the height of capitals, not on the
        // baseline.
        var centre = at + new Vector2(Letter.SpriteAdvance, TextBlock.CapHeight) * pen.Size / 2f;
        var area = new Rect(centre, centre).Grown(SpriteSize * pen.Size / 2f);

        // A plain icon is ink like the letters around it; anything with colours of its own keeps them.
        if (sprite.Icon is { } icon)
            pen.Draw(icon, area, ColorOf(label, undercoat ?? (sprite.Tint == Color.White ? ink : sprite.Tint)));
        else if (undercoat is null)
            pen.Brush.Paint(sprite, area, ColorOf(label, Color.White));
    }

    /// <summary>
    /// Without a colour of its own a letter takes the label's colour unchanged; otherwise the
    /// label's alpha is multiplied in.
    /// </summary>
    private static Color ColorOf(Label label, Color? own) => own?.WithAlpha(own.Value.A * label.Alpha) ?? label.Color;
}
