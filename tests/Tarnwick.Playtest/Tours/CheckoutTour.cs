using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The checkout for a customer who wants a cotton wash and a wool wash with bleach, in a laundry of three washers of two
/// models, one of them broken: as it opens, with two machines chosen, and with a service picked that was not asked for.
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
                records.AddWasher(MachineItems.Washers[4], middle + new Vector3(1.65f, 0f, 0.6f), coins: 0);
            },
        });

        var checkout = new SampleCheckout(player);
        checkout.Serve([[COTTON], [COTTON, WOOL]], ServiceEnum.BLEACH);
        player.Wait(0.8f);
        player.Photograph("checkout opened");

        foreach (var stack in checkout.Popup.MachineItemStack.Elements.Where(static slot => slot.Owner.IsActiveSelf).Reverse())
            stack.OnClick();
        player.Wait(1f);
        player.Photograph("checkout two machines");

        if (checkout.Popup.ServiceGroup.Elements.FirstOrDefault(static slot => slot.Owner.IsActiveSelf && slot.CurrentState == StateType.DEFAULT) is { } service)
            service.OnClick();
        player.Wait(0.5f);
        player.Photograph("checkout partial");
    }
}
