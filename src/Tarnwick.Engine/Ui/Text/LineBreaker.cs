namespace Tarnwick.Engine.Ui.Text;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool SplitsWord = false, bool EndsInEllipsis = false);

/// <summary>Breaks letters into lines after spaces and hyphens, and inside a word only when it is longer than a line.</summary>
internal static class LineBreaker
{
    /// <summary>In ems. A text must fit the very width that was measured for it, whatever rounding did to that.</summary>
    public const float Tolerance = 0.01f;

    public static void Break(List<Letter> letters, float width, List<TextLine> lines)
    {
        lines.Clear();
        var start = 0;
        while (start <= letters.Count)
            lines.Add(TakeLine(letters, ref start, width + Tolerance));
    }

    /// <summary>The line cut back until an ellipsis fits behind it; the width includes the ellipsis.</summary>
    public static TextLine Shorten(List<Letter> letters, TextLine line, float width, float ellipsisWidth)
    {
        var (end, used) = (line.End, WidthOf(letters, line.Start, line.End) + ellipsisWidth);
        while (end > line.Start && (used > width + Tolerance || letters[end - 1].IsSpace))
        {
            end--;
            used -= letters[end].Advance + (end > line.Start ? letters[end - 1].Kerning : 0f);
        }

        return new(line.Start, end, used, EndsInEllipsis: true);
    }

    public static float WidthOf(List<Letter> letters, int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance + (i + 1 < end ? letters[i].Kerning : 0f);
        return width;
    }

    private static TextLine TakeLine(List<Letter> letters, ref int next, float width)
    {
        var (start, wordStart, x) = (next, next, 0f);
        var end = start;
        for (; end < letters.Count && !letters[end].IsLineBreak; end++)
        {
            var letter = letters[end];
            if (!letter.IsSpace && end > start && x + letter.Advance > width)
            {
                next = end = wordStart > start ? wordStart : end;
                while (end > start && letters[end - 1].IsSpace)
                    end--;
                return new(start, end, WidthOf(letters, start, end), SplitsWord: wordStart == start);
            }

            x += letter.Advance + letter.Kerning;
            if (letter.IsSpace || (letter.CodePoint == '-' && end > wordStart))
                wordStart = end + 1;
        }

        next = end + 1;
        while (end > start && letters[end - 1].IsSpace && WidthOf(letters, start, end) > width)
            end--;
        return new(start, end, WidthOf(letters, start, end));
    }
}
