using Tarnwick.Content.Phrases;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The tablet's pages: the washing aids, the machines with two in the cart, the shelving, the furnishings shop just after a
/// chair has been bought, the warehouse with the chairs and its sale window for a chair and for powder in stock, a chair from
/// the warehouse carried to its place, then the licences, the plan of the rooms with one for sale and then bought, and the
/// naming of the laundry opened from the tablet.
/// </summary>
public static class TabletTour
{
    /// <param name="language">As the settings list it: "English", or a name such as "Portuguese (Português)".</param>
    public static void Play(Player player, string language = "English")
    {
        if (language != "English")
        {
            player.Click("Settings/title");
            player.Click("Language");
            player.Click(language);
            player.Click("Close");
            player.Reads = Reading.In(Languages.All.Single(each => language.StartsWith(each.EnglishName, StringComparison.Ordinal)).Code);
        }

        player.StartFrom(new() { Money = 1500, Level = 3 });
        player.Press(Shortcut.Tablet);
        player.Wait(1f);
        player.Photograph("tablet washing aids");

        player.Click("Machines");
        player.Wait(0.6f);
        player.Photograph("tablet machines");
        player.MoveMouse(new(580f, 360f));
        player.Scroll(-2f);
        player.Wait(0.5f);
        player.Photograph("tablet machines further down");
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

        // Washing powder left in stock by an older laundry sells by the pack, so its window has a slider.
        player.Click("Close", near: "Sell from the warehouse");
        player.See<IServiceHandler>().Add(ServiceEnum.POWDER, 90);
        player.Click("Furnishings");
        player.Click("Warehouse");
        player.Wait(0.6f);
        player.Photograph("tablet warehouse with powder");
        player.Click("Sell", near: player.World.Phrases.FixedNumber(4.5, 2) + "kg");
        player.Wait(0.6f);
        player.Click("Plus", near: "How many");
        player.Click("Plus", near: "How many");
        player.Wait(0.3f);
        player.Photograph("tablet selling powder");

        // A chair placed from the warehouse is in the player's hands, inside the laundry.
        player.Click("Close", near: "Sell from the warehouse");
        player.Click("Close", near: "Tablet");
        player.Wait(0.6f);
        player.WalkTo(Player.OutsideTheDoors);
        player.WalkTo(Player.InsideTheDoors);
        player.WalkTo(new(0.5f, 0f, 4f));
        player.Press(Shortcut.Tablet);
        player.Wait(0.6f);
        player.Click("Place", near: "Plastic chair");
        player.LookAt(new(0.5f, 0f, 5.5f));
        player.Wait(0.8f);
        player.Photograph("carrying a chair from the warehouse");

        // The chair goes back to the warehouse, and the tablet comes up again for the licences, the rooms and the name.
        player.Press(Shortcut.Cancel);
        player.Wait(0.6f);
        player.Press(Shortcut.Tablet);
        player.Wait(0.6f);

        player.Click("Licences");
        player.Wait(0.6f);
        player.Photograph("tablet licences");

        player.Click("Rooms");
        player.Wait(0.6f);
        player.Photograph("tablet rooms");
        player.Click("Coral room");
        player.Wait(0.4f);
        player.Photograph("tablet rooms chosen");
        player.Click("Open this room");
        player.Wait(0.4f);
        player.Photograph("tablet room bought");

        player.Click("Laundry name");
        player.Wait(1f);
        player.Photograph("tablet naming");
    }
}
