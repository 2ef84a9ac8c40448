using Tarnwick.Laundry.Player.Body;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The renovation mode's menu of materials on each of its tabs, and the back wall of the first room before and after a
/// coat of striped paper. Nothing in play makes the mode, so the tour makes it as its scenario does.
/// </summary>
public static class DecorTour
{
    public static void Play(Player player)
    {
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
        player.Click("Striped paper");
        player.Click("Variant 2");
        player.Photograph("decor stripes");
        player.Click("Floor");
        player.Photograph("decor floor");
        player.Click("Ceiling");
        player.Photograph("decor ceiling");
        player.Click("Walls");
        player.Click("Striped paper");
        player.Click("Variant 2");
        player.Click("Take this one");
        player.Wait(0.5f);

        decor.Sight();
        decor.Roll();
        player.Wait(0.3f);
        player.Photograph("decor painted");
        player.LookAt(new(0f, 0.02f, 4.2f));
        decor.PressMenuKey();
        player.Click("Floor");
        player.Click("Wooden boards");
        player.Click("Take this one");
        player.Wait(0.5f);
        decor.Sight();
        decor.Roll();
        player.LookAt(new(1.5f, 1.4f, 6.85f));
        player.Wait(0.3f);
        player.Photograph("decor boards");
    }
}
