/*
 * Turns a string into letters in one pass, with a bold depth and a stack of open colours as its
 * state. At each opening bracket Read offers the tag to TryApply, which changes that state or adds
 * a sprite. Whatever is refused becomes text, one letter per code point, in the font and colour
 * open at that point. Each letter keeps its index in the source, so positions still match the
 * string after tags are dropped.
 */
using System.Text;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Fonts;

namespace Tarnwick.Engine.Ui.Text;

/// <summary>Reads a text with its tags into letters. Anything that is not a tag we know is text.</summary>
internal ref struct Markup(List<Letter> letters, List<Color> colors, int boldDepth)
{
    private int _boldDepth = boldDepth;

    private readonly Font Font => _boldDepth > 0 ? Font.Bold : Font.Regular;
    private readonly Color? OpenColor => colors.Count > 0 ? colors[^1] : null;

    public static void Read(string text, bool isBold, bool isRich, List<Letter> letters)
    {
        letters.Clear();
        using var colors = BorrowedList<Color>.Take();
        var markup = new Markup(letters, colors.Items, isBold ? 1 : 0);
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            // Without a closing bracket IndexOf gives -1, so the length is 0 and the opening
            // bracket is read as text.
            length = isRich && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length > 0 && markup.TryApply(rest[1..(length - 1)], index))
                continue;

            // Sets the length to the UTF-16 units consumed: 2 for a surrogate pair, otherwise 1,
            // so the loop moves on even at a broken pair.
            Rune.DecodeFromUtf16(rest, out var rune, out length);
            markup.Add(Letter.Of(rune.Value, markup.Font) with { Index = index, Color = markup.OpenColor });
        }
    }

    private bool TryApply(ReadOnlySpan<char> tag, int index)
    {
        if (tag is "b")
            _boldDepth++;
        else if (tag is "/b")
            _boldDepth = Math.Max(0, _boldDepth - 1);
        else if (tag is "/color" && colors.Count > 0)
            colors.RemoveAt(colors.Count - 1);
        else if (Color.TryParse(ValueOf(tag, "color="), out var color))
            colors.Add(color);
        else if (ValueOf(tag, "sprite name=") is { IsEmpty: false } name)
            letters.Add(Letter.OfSprite(new(name)) with { Index = index, Color = OpenColor });
        else
            return false;
        return true;
    }

    private readonly void Add(Letter letter)
    {
        // Kerning depends on the next letter, so it is written back into the previous one, and
        // only within one font. Letter is a struct, so the changed copy has to be stored again.
        if (letters is [.., var previous] && previous.Font == letter.Font)
            letters[^1] = previous with { Kerning = letter.Font.Kerning(previous.Glyph, letter.Glyph) };
        letters.Add(letter);
    }

    /// <summary>
    /// Gives an empty span when the prefix does not match, so a sprite tag with an empty name is
    /// also refused and shows as text.
    /// </summary>
    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string prefix) =>
        tag.StartsWith(prefix) ? tag[prefix.Length..].Trim('"') : default;
}
