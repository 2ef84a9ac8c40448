using Tarnwick.Content.Models.Lettering;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The laundry named and its sign styled in the popup, then the new sign seen from across the road by day.</summary>
public static class NamingTour
{
    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();

        // The tablet's button will call this; until then the tour calls the opener that it is to call.
        player.See<LaundryNameHandler>().Open();
        player.Wait(1f);
        player.Photograph("popup");

        Rename(player, "Spin City");
        player.Click("ChevronRight");
        player.Click("#FF7A66");
        player.Wait(0.5f);
        player.Photograph("editing");

        player.Click("Naming/confirm");
        player.Wait(1f);
        player.Photograph("back on the pavement");

        var sign = player.See<LaundrySetup>().PointLaundryName.Position;
        player.WalkTo(WalkingTour.BeforeTheDoors + new Vector3(1.5f, 0f, -4.5f));
        player.LookAt(sign + Vector3.Down * 1.2f);
        player.Wait(0.5f);
        player.Photograph("named front");
    }

    /// <summary>Clears the name field and types a new name into it.</summary>
    public static void Rename(Player player, string name)
    {
        player.Click("Text field");
        player.Press(Key.End);
        for (var i = 0; i < SignKit.NameLength; i++)
            player.Press(Key.Backspace);
        player.Type(name);
        player.Press(Key.Enter);
    }
}
