using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The tablet's pages: the washing aids, the machines with two in the cart, the shelving, and the furnishings shop just after
/// a chair has been bought; the
/// warehouse with the chairs, and the sale window for one of them.
/// </summary>
public static class TabletTour
{
    public static void Play(Player player)
    {
        player.StartFrom(new() { Money = 1500, Level = 3 });
        player.Press(Shortcut.Tablet);
        player.Wait(1f);
        player.Photograph("tablet washing aids");

        player.Click("Machines");
        player.Wait(0.6f);
        player.Click("Add", near: "$180");
        player.Click("Plus", near: "$180");
        player.Wait(0.8f);
        player.Photograph("tablet machines in the cart");

        player.Click("Shelving");
        player.Wait(0.6f);
        player.Click("Add", near: "$120");
        player.Wait(0.8f);
        player.Photograph("tablet shelving");

        player.Click("Furnishings");
        player.Wait(0.6f);
        player.Click("Buy", near: "$40");
        player.Wait(0.35f);
        player.Photograph("tablet furnishings bought");

        player.Click("Buy", near: "$40");
        player.Wait(0.35f);
        player.Click("Warehouse");
        player.Wait(0.6f);
        player.Photograph("tablet warehouse");

        player.Click("Sell", near: "Plastic chair");
        player.Wait(0.6f);
        player.Photograph("tablet sale window");
    }
}
