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
            var at = brush.Snap(brush.ToRaster(block.OriginOf(i))) + brush.Snap(offset * brush.Density);
            if (brush.IsClippedAway(Rect.At(at.X, at.Y, line.Width * pen.Size, pen.Size).Grown(pen.Size)))
                continue;

            foreach (ref var letter in letters[line.Start..line.End])
            {
                if (letter.SpriteName is null && letter.HasInk)
                    pen.Draw(letter.Font, letter.Glyph, at, ColorOf(label, undercoat ?? letter.Color));
                else if (letter.SpriteName is not null && undercoat is null)
                    DrawSprite(pen, ref letter, at, label);
                at.X += (letter.Advance + letter.Kerning) * pen.Size;
            }

            if (line.EndsInEllipsis)
                pen.Draw(block.Ellipsis.Font, block.Ellipsis.Glyph, at, ColorOf(label, undercoat));
        }
    }

    private static void DrawSprite(in GlyphPen pen, ref Letter letter, Vector2 at, Label label)
    {
        if ((letter.Sprite ??= World.Current.Ui.FindTextSprite(letter.SpriteName ?? "")) is not { } sprite)
            return;

        // A plain icon is ink like the letters around it; anything with colours of its own keeps them.
        var isInk = sprite.Icon is not null && sprite.Tint == Color.White;
        var centre = at + new Vector2(letter.Advance, TextBlock.CapHeight) * pen.Size / 2f;
        var area = new Rect(centre, centre).Grown(SpriteSize * pen.Size / 2f);
        pen.Brush.Paint(sprite, area, ColorOf(label, isInk ? letter.Color : Color.White));
    }

    private static Color ColorOf(Label label, Color? own) => own is { } color ? color.WithAlpha(color.A * label.Alpha) : label.Color;
}
