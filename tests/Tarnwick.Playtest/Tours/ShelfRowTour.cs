/*
 * Sets the language in the menu, starts a new game, has the tutorial helper carry the first crate
 * to a shelf, takes one unit back and then opens the tablet. Each step works on the state left by
 * the one before, so their order matters.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The first crate on its shelf, one unit taken back into the crate, and the tablet's word on what the shelves hold.</summary>
public static class ShelfRowTour
{
    public static void Play(Player player, string language)
    {
        player.Click("Settings/title");
        player.Click("Language");
        player.Click(language);
        player.Click("Close");
        // Has to follow the choice of language, and throws unless exactly one language's English
        // name begins the label.
        player.Reads = Reading.In(Languages.All.Single(each => language.StartsWith(each.EnglishName, StringComparison.Ordinal)).Code);
        player.StartNewGameAndReadTheFirstPage();
        var walk = new TutorialPlayer(player);
        // The crate must be in hand before it can be shelved.
        walk.GrabTheCrate();
        var shelf = walk.ShelveTheCrate();
        player.Wait(0.5f);
        player.Photograph("the crate on its shelf");

        player.Press(Shortcut.FirstAction);
        player.Wait(0.8f);
        player.Photograph("one taken back");

        player.Press(Shortcut.Tablet);
        player.Wait(1f);
        player.Photograph("the tablet's washing aids");
        player.Press(Key.Escape);
        player.Wait(0.5f);
        _ = shelf;
    }
}
