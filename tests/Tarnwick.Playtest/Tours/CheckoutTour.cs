using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The checkout for a customer who wants a cotton wash and a wool wash with bleach, in a laundry of cotton-and-synthetics
/// washers, one of them broken: as it opens, as a fitting machine flies into the chosen ones, with it chosen, and with a
/// second that lacks wool.
/// </summary>
public static class CheckoutTour
{
    public static void Play(Player player)
    {
        var middle = WalkingTour.MiddleOfTheRoom;
        player.StartFrom(new()
        {
            Money = 900,
            Level = 8,
            Edit = records =>
            {
                records.AddWasher(MachineItems.Washers[0], middle + new Vector3(-1.65f, 0f, 2f), coins: 0);
                records.AddWasher(MachineItems.Washers[0], middle + new Vector3(-0.55f, 0f, 2f), coins: 0, durability: 0f);
                records.AddWasher(MachineItems.Washers[0], middle + new Vector3(1.65f, 0f, 0.6f), coins: 0);
            },
        });

        var checkout = new SampleCheckout(player);
        checkout.Serve([[COTTON], [COTTON, WOOL]], ServiceEnum.BLEACH);
        player.Wait(0.8f);
        player.Photograph("checkout opened");

        // The chosen machine flies down into the panel, shrinking as it goes.
        var stack = checkout.Popup.MachineItemStack.Elements[0];
        stack.OnClick();
        player.Wait(0.15f);
        player.Photograph("checkout machine flying");
        player.Wait(1f);
        player.Photograph("checkout one machine");

        // A second washer of the same model, which lacks the wool programme: the order can only be served in part.
        stack.OnClick();
        player.Wait(1f);
        player.Photograph("checkout partial");
    }
}
