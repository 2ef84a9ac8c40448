/*
 * Checks how a label reads tags, finds glyphs, measures, wraps, shrinks and maps clicks to caret
 * positions. Each case goes through Place, which puts the label on a new object with a rect of
 * known size under the stage's root. Widths to wrap or shrink against are measured with WidthOf in
 * the same font, so the cases need no pixel counts.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Ui;

public sealed class LabelTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// An unknown tag such as &lt;i&gt;, a colour that cannot be read and a tag left open all stay
    /// visible. With IsRich off, even the known tags do.
    /// </summary>
    [Theory]
    [InlineData("<b>Wash</b> & <color=#FF7A66>dry</color>", "Wash & dry")]
    [InlineData("<sprite name=\"Coins\">12", "12")]
    [InlineData("1 < 2 <i>and</i> 3 > 2 <b", "1 < 2 <i>and</i> 3 > 2 <b")]
    [InlineData("<color=nonsense>x", "<color=nonsense>x")]
    public void Known_tags_vanish_and_everything_else_is_text(string text, string shown)
    {
        Assert.Equal(shown, Place(new() { Text = text }).PlainText);
        Assert.Equal(text, Place(new() { Text = text, IsRich = false }).PlainText);
    }

    /// <summary>
    /// Sprite names are matched whatever their case, an unknown one counts as a missing glyph, and
    /// line breaks and tabs do not.
    /// </summary>
    [Theory]
    [InlineData("Größe, déjà, señal, ação, İığş, żółć, «Ёлка» їєґ — €5…\r\n\t<b>Щъ œ</b>", false)]
    [InlineData("<sprite name=\"coins\">", false)]
    [InlineData("<sprite name=\"nothing\">", true)]
    [InlineData("洗", true)]
    [InlineData("\U0001F9FA", true)]
    public void Missing_glyphs_are_noticed(string text, bool isMissing) =>
        Assert.Equal(isMissing, Place(new() { Text = text }).HasMissingGlyph);

    /// <summary>
    /// The value of each icon is the character that draws it, so a new member needs a glyph in the
    /// font.
    /// </summary>
    [Fact]
    public void Every_icon_is_in_the_font() =>
        Assert.DoesNotContain(Enum.GetValues<Icon>(), icon => Place(new() { Text = $"{(char)icon}" }).HasMissingGlyph);

    [Fact]
    public void Width_follows_weight_and_kerning()
    {
        Assert.True(WidthOf("<b>Laundry</b>") > WidthOf("Laundry"));
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 0.5f);
        Assert.True(WidthOf("Го") < WidthOf("Г") + WidthOf("о") - 0.5f);
    }

    /// <summary>
    /// Trailing spaces take no room, a hyphen allows a break after it, and an empty line counts. A
    /// word wider than the label is split, and that is reported as overflow.
    /// </summary>
    [Theory]
    [InlineData("wash wash", "wash wash", 1, false)]
    [InlineData("wash wash wash", "wash wash", 2, false)]
    [InlineData("wash   ", "wash", 1, false)]
    [InlineData("self-service", "service", 2, false)]
    [InlineData("a\n\nb", "wash", 3, false)]
    [InlineData("washwash", "wash", 2, true)]
    public void Lines_break_between_words_where_they_can(string text, string asWideAs, int lines, bool overflows)
    {
        var label = Place(new() { Text = text, Wraps = true }, WidthOf(asWideAs), 200f);

        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
    }

    [Fact]
    public void Text_shrinks_to_its_minimum_and_is_then_cut_short()
    {
        // At the full size of 16 the word needs 1 / 0.8 of this width. It would just fit at 12.8,
        // and the label settles on 12.5.
        var width = WidthOf("Laundry") * 0.8f;
        var label = Place(new() { Text = "Laundry", MinFontSize = 10f, HasEllipsis = true, Wraps = true }, width, 16f);
        Assert.Equal((12.5f, false), (label.FittedFontSize, label.Overflows));

        label.Text = "Laundry and dry cleaning";
        Assert.Equal((10f, true, 1), (label.FittedFontSize, label.Overflows, label.LineCount));

        // A shorter text must bring the size back up to 16, so fitting starts again from the full
        // size.
        label.Text = "Dry";
        Assert.Equal((16f, false), (label.FittedFontSize, label.Overflows));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Tarnwick Прачечная ")]
    [InlineData("two\nlines")]
    public void A_click_on_a_caret_finds_its_index(string text)
    {
        var label = Place(new() { Text = text, Alignment = Alignment.Center });

        // The bound is inclusive because the caret can also stand after the last character; the
        // empty text has just index 0.
        for (var index = 0; index <= text.Length; index++)
            Assert.Equal(index, label.CaretIndexAt(label.CaretPosition(index)));
    }

    private float WidthOf(string text) => Place(new() { Text = text }).PreferredWidth;

    private Label Place(Label label, float width = 400f, float height = 100f)
    {
        var owner = _stage.Root.AddChild("Label");
        owner.Add(new UiRect { Size = new(width, height) });
        return owner.Add(label);
    }
}
