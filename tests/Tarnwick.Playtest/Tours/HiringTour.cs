using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The tablet's staff page in a laundry at level 3 with a register: the cashiers with one hired and the second place locked,
/// the repairer and the cleaners, and the question before letting the cashier go.
/// </summary>
public static class HiringTour
{
    /// <param name="tab">The caption of the staff tab in that language.</param>
    public static void Play(Player player, string language, string tab)
    {
        if (language != "English")
        {
            player.Click("Settings/title");
            player.Click("Language");
            player.Click(language);
            player.Click("Close");
        }

        player.StartFrom(new() { Level = 3, Money = 900, Edit = BusyLaundry.Edit });
        player.Press(Shortcut.Tablet);
        player.Wait(1f);
        player.Click(tab);
        player.Wait(0.6f);
        player.Photograph("staff cashiers");

        player.Click("Staff/hire");
        player.Wait(0.6f);
        player.Photograph("staff cashier hired");

        player.Click("loc_repairman");
        player.Wait(0.6f);
        player.Photograph("staff repairer");

        player.Click("loc_cleaner");
        player.Wait(0.6f);
        player.Photograph("staff cleaners");

        player.Click("loc_cashier");
        player.Wait(0.4f);
        player.Click("Staff/fire");
        player.Wait(0.8f);
        player.Photograph("staff letting go");
    }
}
