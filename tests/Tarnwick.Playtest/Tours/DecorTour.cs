using Tarnwick.Laundry.Player.Body;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The renovation mode's menu of materials on each of its tabs, and the back wall and floor of the first room before and
/// after a coat of striped paper and a floor of boards. Nothing in play makes the mode, so the tour makes it as its
/// scenario does. Controls are named by their phrases, which every language shares.
/// </summary>
public static class DecorTour
{
    public static void Play(Player player, string language)
    {
        if (language != "English")
        {
            player.Click("Settings/title");
            player.Click("Language");
            player.Click(language);
            player.Click("Close");
        }

        player.StartFrom(new() { Money = 400 });
        var decor = new SampleDecor(player);
        player.See<TeleportHandler>().TeleportImmediate(new(1.5f, 0f, 4.4f), Quaternion.Identity, player.See<IPlayer>());
        player.Wait(0.5f);
        player.LookAt(new(1.5f, 2f, 6.85f));
        decor.SwitchOn();
        player.Wait(0.5f);
        player.Photograph("decor roller");

        decor.PressMenuKey();
        player.Photograph("decor walls");
        player.Click("Decor/stripes");
        player.Click("Variant 2");
        player.Photograph("decor stripes");
        player.Click("loc_tab_floor");
        player.Photograph("decor floor");
        player.Click("loc_tab_ceiling");
        player.Photograph("decor ceiling");
        player.Click("loc_tab_walls");
        player.Click("Decor/stripes");
        player.Click("Variant 2");
        player.Click("Decor/apply");
        player.Wait(0.5f);
        decor.Sight();
        decor.Roll();

        player.LookAt(new(0f, 0.02f, 4.6f));
        decor.PressMenuKey();
        player.Click("loc_tab_floor");
        player.Click("Decor/boards");
        player.Click("Decor/apply");
        player.Wait(0.5f);
        decor.Sight();
        decor.Roll();
        player.LookAt(new(2.6f, 1.1f, 6.85f));
        decor.Sight();
        player.Wait(0.5f);
        player.Photograph("decor painted");
    }
}
