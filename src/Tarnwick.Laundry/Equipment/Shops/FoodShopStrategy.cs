using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;

namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>A counter of the cafe's goods: a bought pack goes straight into the food stock, under the food of its kind.</summary>
public sealed class FoodShopStrategy(
    IPurchaseService purchaseService, Source<SoundEnum> source, WarehouseAnimHandler warehouseAnimHandler,
    FoodHandler foodHandler, IItemHandler itemHandler) : PackShopStrategy(purchaseService, source, warehouseAnimHandler)
{
    private readonly FoodHandler _foodHandler = foodHandler;

    /// <summary>Kept with the counter's services; a pack of goods needs no item model.</summary>
    public IItemHandler ItemHandler { get; } = itemHandler;

    public override ShopType ShopType => ShopType.FOOD;

    // The food kinds share their numbers with the item types.
    protected override void Stock(ItemConfig itemData, int amount) => _foodHandler.Add((FoodEnum)itemData.Type, amount);
}
