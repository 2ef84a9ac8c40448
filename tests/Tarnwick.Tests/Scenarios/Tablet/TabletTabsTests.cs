/*
 * Measures the captions of the tablet's nine tabs once per language. A language other than English
 * is first picked by clicks in the settings, and only then is a save started and the tablet
 * opened, so the captions are measured as that language lays them out.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tablet;

/// <summary>The tablet's tabs in every language, as the player sees them on opening it.</summary>
public sealed class TabletTabsTests
{
    public static TheoryData<string> Codes => [.. Languages.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void EveryCaptionShowsWholeAtTheSizeOfTheOthersAndClearOfTheMarkOfThePageShown(string code)
    {
        // Single throws on a missing or doubled code, so a mistake in the language list fails here
        // and not at a later click.
        var language = Languages.All.Single(each => each.Code == code);
        using var player = new Player { Reads = Reading.In(code) };
        if (code != "en")
        {
            player.Click("Settings/title");
            player.Click("Language");
            player.Click($"{language.EnglishName} ({language.NativeName})");
            player.Click("Close");
        }

        player.StartFrom(new() { Level = 3 });
        player.OpenTablet();
        var tabs = player.Tablet.Owner.GetAllInChildren<ButtonTablet>();
        var shown = Assert.Single(tabs, tab => tab.IsSelected);
        // The mark's left edge, measured back from the right edge of the one selected tab. The
        // other tabs are held to the same room though they show no mark: if it begins 20 from the
        // end, a caption with 15 left runs 5 under it.
        var markFromEnd = UiRect.Of(shown.Owner).ScreenRect.Max.X - UiRect.Of(shown.SelectedImage.Owner).ScreenRect.Min.X;

        Assert.Equal(9, tabs.Count);
        Assert.All(tabs, tab =>
        {
            var caption = tab.NameLocalize.Label;
            var room = UiRect.Of(tab.Owner).ScreenRect.Max.X - caption.Rect.ScreenRect.Max.X;
            Assert.True(
                !caption.Overflows && caption.FittedFontSize == caption.FontSize && caption.LineCount <= 2,
                $"\"{caption.PlainText}\" shows at {caption.FittedFontSize} of {caption.FontSize} on {caption.LineCount} lines.");
            Assert.True(room >= markFromEnd, $"\"{caption.PlainText}\" runs {markFromEnd - room} under the mark of the page shown.");
        });
    }
}
