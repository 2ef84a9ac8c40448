/*
 * Keeps a label's letters and line breaks, and answers measuring, drawing and caret queries from
 * them. Read parses the text when it or its style flags change, and drops the later results. Fit
 * calls Read, then breaks the lines for the rectangle, shrinks the font and cuts the text short as
 * the label allows. OriginOf, CaretPosition and CaretIndexAt rely on what Fit left behind, so Fit
 * has to come first.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Fonts;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Engine.Ui.Text;

/// <summary>A label's text, read and broken into lines. Each step is kept until something it depends on changes.</summary>
internal sealed class TextBlock(Label label)
{
    /// <summary>The height of a capital letter in ems. Capitals are centred in their line.</summary>
    public const float CapHeight = 0.727f;

    private const float ShrinkStep = 0.5f;

    private (string Text, bool IsBold, bool IsRich)? _readFrom;
    private (Vector2 Room, float Size, float? MinSize, float LineHeight, bool Wraps, bool HasEllipsis)? _fittedTo;
    /// <summary>
    /// The width is in ems. Only the count is kept, so a new LineHeight changes the height without
    /// another break.
    /// </summary>
    private (float Width, int Count)? _countedLines;
    /// <summary>
    /// In ems, so that a change of font size needs no new reading.
    /// </summary>
    private float _naturalWidth;
    private Rect _area;

    public List<Letter> Letters { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public Letter Ellipsis { get; private set; }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    public bool Overflows { get; private set; }

    public float MeasureWidth() => Read()._naturalWidth * label.FontSize;

    public float MeasureHeight(float width)
    {
        Read();
        var ems = BreakWidth(width, label.FontSize);
        if (_countedLines is not { } counted || counted.Width != ems)
        {
            // Breaks into a borrowed list, because Lines holds the result of Fit and must survive
            // a measurement at another width.
            using var lines = BorrowedList<TextLine>.Take();
            LineBreaker.Break(Letters, ems, lines.Items);
            _countedLines = counted = (ems, lines.Items.Count);
        }

        // An empty text still has one line, and so a height.
        return counted.Count * label.LineHeight * label.FontSize;
    }

    /// <summary>Brings <see cref="Letters"/> up to date.</summary>
    public TextBlock Read()
    {
        var source = (label.Text, label.IsBold, label.IsRich);
        if (source == _readFrom)
            return this;

        (_readFrom, _fittedTo, _countedLines) = (source, null, null);
        Markup.Read(label.Text, label.IsBold, label.IsRich, Letters);
        Ellipsis = Letter.Of('…', label.IsBold ? Font.Bold : Font.Regular);
        // At infinite width only line breaks end a line, which yields the natural width. This
        // overwrites Lines, so the fit has to be forgotten above.
        LineBreaker.Break(Letters, float.PositiveInfinity, Lines);
        _naturalWidth = 0f;
        foreach (var line in Lines)
            _naturalWidth = MathF.Max(_naturalWidth, line.Width);
        return this;
    }

    /// <summary>Brings everything up to date for the label's rectangle.</summary>
    public TextBlock Fit()
    {
        Read();
        // Refreshed even when the fit is kept: the settings hold only the size, while OriginOf
        // also needs the position.
        _area = label.Rect.LocalRect;
        var settings = (_area.Size, label.FontSize, label.MinFontSize, label.LineHeight, label.Wraps, label.HasEllipsis);
        if (settings == _fittedTo)
            return this;

        _fittedTo = settings;
        FontSize = label.FontSize;
        // Every try breaks the lines anew, as a smaller font gives more ems to a line. From 16
        // with a minimum of 15.2 the tries are 16, 15.5 and 15.2, and Overflows tells how the last
        // one went.
        while ((Overflows = !BreakAndCheck()) && label.MinFontSize is { } least && FontSize > least)
            FontSize = MathF.Max(least, FontSize - ShrinkStep);
        // Overflows stays true after the cut, which is how a label reports shortened text.
        if (Overflows && label.HasEllipsis)
            CutShort();
        return this;
    }

    /// <summary>Where a line begins on its baseline, in the label's own space.</summary>
    public Vector2 OriginOf(int line)
    {
        // Negative when the text spills out; centred text then spills equally on both sides.
        var spare = _area.Size - new Vector2(Lines[line].Width, Lines.Count * label.LineHeight) * FontSize;
        var lead = spare * label.Alignment.Lead;
        // Ems from the top of the text down to the baseline: the middle of the line plus half a
        // capital. The first line at a LineHeight of 1.25 gives 0.625 + 0.3635 = 0.9885.
        var depth = (line + 0.5f) * label.LineHeight + CapHeight / 2f;
        return new(_area.Min.X + lead.X, _area.Max.Y - lead.Y - depth * FontSize);
    }

    public Vector2 CaretPosition(int textIndex)
    {
        // Finds the first letter at or after the index, so an index inside a tag lands on the
        // letter that follows it.
        var (letter, line) = (0, 0);
        while (letter < Letters.Count && Letters[letter].Index < textIndex)
            letter++;
        while (line + 1 < Lines.Count && Lines[line + 1].Start <= letter)
            line++;

        // The minimum holds the caret at the line's end when the letter is a dropped space or was
        // cut off.
        var width = LineBreaker.WidthOf(Letters, Lines[line].Start, Math.Min(letter, Lines[line].End));
        return OriginOf(line) + new Vector2(width, CapHeight / 2f) * FontSize;
    }

    public int CaretIndexAt(Vector2 point)
    {
        var line = 0;
        // The origin plus half a capital is the line's middle; half a LineHeight below that is its
        // lower edge.
        while (line + 1 < Lines.Count && point.Y < OriginOf(line).Y + (CapHeight - label.LineHeight) / 2f * FontSize)
            line++;

        var (letter, x) = (Lines[line].Start, (point.X - OriginOf(line).X) / FontSize);
        // Past a letter's middle the caret goes behind it: in a letter 10 wide, 4 stays before it
        // and 6 moves on.
        for (; letter < Lines[line].End && x > Letters[letter].Advance / 2f; letter++)
            x -= Letters[letter].Advance + Letters[letter].Kerning;
        return letter < Letters.Count ? Letters[letter].Index : label.Text.Length;
    }

    private float BreakWidth(float width, float fontSize) => label.Wraps ? width / fontSize : float.PositiveInfinity;

    // The air above the first line and below the last one need not fit.
    private int LinesThatFit => (int)MathF.Floor((_area.Height / FontSize + LineBreaker.Tolerance - 1f) / label.LineHeight) + 1;

    /// <summary>
    /// Allows the same tolerance as the line breaker, so a line that it accepted is not refused
    /// here.
    /// </summary>
    private bool IsTooWide(TextLine line) => line.Width > _area.Width / FontSize + LineBreaker.Tolerance;

    private bool BreakAndCheck()
    {
        LineBreaker.Break(Letters, BreakWidth(_area.Width, FontSize), Lines);
        foreach (var line in Lines)
        {
            // A split word counts as a failure, so text that may shrink does so before a word is
            // broken.
            if (line.SplitsWord || IsTooWide(line))
                return false;
        }

        // Without letters nothing can overflow, even in a rectangle too low for one line.
        return Letters.Count == 0 || Lines.Count <= LinesThatFit;
    }

    private void CutShort()
    {
        // At least one line is kept, even if none fits. A height of 40 at size 16 and a LineHeight
        // of 1.25 holds 2 lines.
        var kept = Math.Clamp(LinesThatFit, 1, Lines.Count);
        for (var i = 0; i < kept; i++)
        {
            // Shortens a line that is too wide by itself, and the last kept line when others are
            // dropped after it.
            if (IsTooWide(Lines[i]) || (i == kept - 1 && kept < Lines.Count))
                Lines[i] = LineBreaker.Shorten(Letters, Lines[i], _area.Width / FontSize, Ellipsis.Advance);
        }

        Lines.RemoveRange(kept, Lines.Count - kept);
    }
}
