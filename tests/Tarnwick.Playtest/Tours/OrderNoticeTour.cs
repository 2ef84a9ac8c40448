/*
 * Picks a language in the settings, starts a game with 800 money at level 2, orders washing powder
 * on the tablet and takes one photograph 0.6 seconds after the order.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>An order placed from the tablet, and the word that answers it with the delivery's time.</summary>
public static class OrderNoticeTour
{
    public static void Play(Player player, string language)
    {
        player.Click("Settings/title");
        player.Click("Language");
        player.Click(language);
        player.Click("Close");
        // Single throws unless the label begins with the English name of exactly one language. The
        // clicks below go on naming things in English.
        player.Reads = Reading.In(Languages.All.Single(each => language.StartsWith(each.EnglishName, StringComparison.Ordinal)).Code);
        player.StartFrom(new() { Money = 800, Level = 2 });
        player.Press(Shortcut.Tablet);
        player.Wait(1f);
        player.Click("Washing aids");
        player.Click("Add", near: "Washing powder");
        player.Wait(0.4f);
        player.Click("Order");
        player.Wait(0.6f);
        player.Photograph("the order's notice");
    }
}
