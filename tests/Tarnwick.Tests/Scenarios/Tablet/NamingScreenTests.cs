/*
 * Opens the naming popup in each of the tour's other languages in a 1024 by 600 window and
 * photographs it.
 */
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tablet;

public sealed class NamingScreenTests
{
    [Theory]
    [MemberData(nameof(TourTests.OtherLanguages), MemberType = typeof(TourTests))]
    public void ThePopupFitsInEveryLanguageInTheSmallestWindow(string language)
    {
        using var player = new Player(new() { Display = new() { Resolution = new(1024, 600) } });
        // The language is chosen on the title screen, before the new game starts, and so is in
        // force when the popup opens.
        player.Click("Settings/title");
        player.Click("Language");
        player.Click(language);
        player.Click("Close");
        player.StartNewGameAndReadTheFirstPage();

        player.See<LaundryNameHandler>().Open();
        player.WaitUntil("the naming popup is open", () => player.See<PopUpLaundryName>().IsShowed);
        player.Photograph("naming");
    }
}
