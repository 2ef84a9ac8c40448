/*
 * Sells consumables through the purchase flow of PackShopStrategy, which charges the pack's price
 * and, once that succeeds, calls Stock here before it plays the sound and starts the flight.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;
using Tarnwick.Laundry.Orders.Services;

namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>A counter of consumables: a bought pack goes straight into the warehouse's stock of its service.</summary>
public sealed class ConsumablesShopStrategy(
    IPurchaseService purchaseService, IServiceHandler serviceHandler, Source<SoundEnum> source,
    WarehouseAnimHandler warehouseAnimHandler) : PackShopStrategy(purchaseService, source, warehouseAnimHandler)
{
    private readonly IServiceHandler _serviceHandler = serviceHandler;

    public override ShopType ShopType => ShopType.CONSUMABLE;

    /// <summary>
    /// Stock is counted by service, so the item type is translated first. A CountInPack of 10 adds
    /// 10.
    /// </summary>
    protected override void Stock(ItemConfig itemData, int amount) =>
        _serviceHandler.Add(TranslateTypeItemVsService.CastItemToService(itemData.Type), amount);
}
