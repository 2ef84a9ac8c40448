using Tarnwick.Engine.Input.Devices;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The scripts that the tour plays in the real window and the tests play without one, each on a fresh machine.</summary>
public static class Itinerary
{
    public static IReadOnlyDictionary<string, Action<Player>> Scripts { get; } = new OrderedDictionary<string, Action<Player>>
    {
        ["showcase"] = Showcase,
        ["widgets"] = Widgets,
        ["menus"] = player => MenuTour.Play(player, "English"),
        ["menus-russian"] = player => MenuTour.Play(player, "Russian (Русский)"),
    };

    private static void Showcase(Player player)
    {
        player.World.Scenes.LoadNow("Showcase");
        player.Wait(1f);
        player.Photograph("showcase");
    }

    private static void Widgets(Player player)
    {
        player.World.Scenes.LoadNow("Showcase");
        player.Choose("Sliders");
        player.FocusOn("Cycle time");
        player.Wait(0.2f);
        player.Photograph("widgets");
        player.Choose("English");
        player.FocusOn("Italiano");
        player.Wait(0.2f);
        player.Photograph("widgets with a list open");
        player.Choose("Italiano");
        player.Choose("Total income");
        player.Type("Suds and Socks of Greater Tarnwick");
        player.Photograph("widgets while typing");
        player.Press(Key.Enter);
        player.FocusOn("120", near: "Broom");
        player.Wait(0.2f);
        player.Photograph("widgets scrolled");
    }
}
