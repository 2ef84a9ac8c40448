using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Fonts;

namespace Tarnwick.Engine.Ui.Text;

/// <summary>One character or inline sprite of a text. Measures are in ems.</summary>
internal record struct Letter(int CodePoint, Font Font, int Glyph, float Advance)
{
    public const float SpriteAdvance = 1.25f;

    /// <summary>Where it stands in the text that it was read from.</summary>
    public int Index { get; init; }

    /// <summary>Added to the advance when the next letter follows on the same line.</summary>
    public float Kerning { get; set; }

    public Color? Color { get; init; }
    public string? SpriteName { get; init; }

    /// <summary>The sprite of that name, once it has been looked up for drawing.</summary>
    public Sprite? Sprite { get; set; }

    public readonly bool IsSpace => CodePoint is ' ' or '\t';
    public readonly bool IsLineBreak => CodePoint == '\n';
    public readonly bool HasInk => CodePoint > ' ';

    public static Letter OfSprite(string name) => new('*', Font.Icons, Font.MissingGlyph, SpriteAdvance) { SpriteName = name };

    /// <summary>What the text font lacks is looked for in the icon font.</summary>
    public static Letter Of(int codePoint, Font font)
    {
        var glyph = font.GlyphOf(Math.Max(codePoint, ' '));
        if (glyph == Font.MissingGlyph && Font.Icons.GlyphOf(codePoint) is var icon and not Font.MissingGlyph)
            (font, glyph) = (Font.Icons, icon);
        return new(codePoint, font, glyph, codePoint is '\n' or '\r' ? 0f : font.Advance(glyph));
    }
}
