using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Shops;
using Tarnwick.Laundry.Hud.Shop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The window of a device reached for on a counter: a washing machine with its programmes and the pay button ready, then
/// with too little money left, then a dryer in its place. No counter stands in the laundry, so the tour reaches for them
/// through the device counters' strategy.
/// </summary>
public static class ShopCounterTour
{
    public static void Play(Player player)
    {
        player.StartFrom(new() { Level = 3, Money = 520 });
        var devices = player.See<DeviceShopStrategy>();

        devices.PerformPreview(MachineItems.Washers[2]);
        player.Wait(1f);
        player.Photograph("product washer");

        player.Click("Buy");
        player.Wait(0.6f);
        player.Photograph("product washer bought");

        devices.PerformPreview(MachineItems.Dryers[1]);
        player.Wait(0.6f);
        player.Photograph("product dryer");
        player.See<ProductPopUp>().Hide();
        player.Wait(0.6f);
    }
}
