/*
 * Buys goods through shop counters, their strategies and the product window, and checks the
 * labels, wallet, stock and sounds that follow. The counter tests stand a counter with one of the
 * two StandCounter helpers, unlock its entries and then call Interact on an item. Consumables are
 * paid for at once, while a device opens ProductPopUp and waits for a click on Buy. Two tests need
 * no counter and call PerformPreview on the strategy themselves. StartFrom comes first in each
 * test, because it sets the money that the later sums count from.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Shops;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Shop;
using Tarnwick.Laundry.Hud.Tutorial.Conditions;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Unreached;

/// <summary>
/// A counter of consumables stood in the laundry and given its strategy, which nothing in play does: the player looks at a
/// pack, sees it on the HUD, and buys it into the warehouse.
/// </summary>
public sealed class ShopCounterTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;

    /// <summary>
    /// Adds up the entries for the conditioner, and gives 0 when there are none.
    /// </summary>
    private int Conditioner => _player.See<IServiceHandler>().GetAll()
        .Where(entry => entry.ServiceEnum == ServiceEnum.AIR_CONDITIONER).Sum(entry => entry.Amount);

    [Fact]
    public void ACounterUnlocksItsPacksByRankAndSellsAWholePackOnTheSpot()
    {
        _player.StartFrom(new() { Level = 1, Money = 50 });
        var (conditioner, disinfection, notOnSale) = StandCounter();

        // A locked pack shows the rank that opens it in place of a price, and a slot with no entry
        // shows the on-the-way text.
        Assert.Equal(("5lvl", "2lvl", ItemInstance.OnWayText), (disinfection.PriceText.Text, conditioner.PriceText.Text, notOnSale.PriceText.Text));
        // A locked pack's collider is off, so the pointer has nothing to hit.
        Assert.False(conditioner.PointerColliders[0].Enabled);
        Assert.Equal(-1, notOnSale.Id);

        // The argument runs one below the label: 1 opens the pack marked "2lvl", while the one
        // marked "5lvl" stays shut.
        _player.See<IContentUnlockService>().UnlockContent(1);

        Assert.Equal(("32$", "5lvl"), (conditioner.PriceText.Text, disinfection.PriceText.Text));
        Assert.Equal((true, false), (conditioner.PointerColliders[0].Enabled, disinfection.PointerColliders[0].Enabled));

        conditioner.OnRaycastEnter();
        _player.Wait(0.5f);
        Assert.True(_player.See<InGameWindow>().DisplayProductStatus.Owner.IsActive);
        Assert.True(_player.Sees("32$"));

        // Stock is read before the purchase, so the test does not depend on what the laundry
        // starts with. The pack costs 32, which leaves 50 - 32 = 18, and adds 8 units.
        var before = Conditioner;
        conditioner.Interact();
        _player.Wait(0.3f);
        Assert.Equal((18, before + 8), (Money, Conditioner));
        Assert.Equal(1, _player.Heard(SoundEnum.OFFLINE_SHOP_PURCHASE_SUCCESFUL));

        // Another pack is more than the wallet holds: nothing changes but the sound.
        conditioner.Interact();
        _player.Wait(0.3f);
        Assert.Equal((18, before + 8), (Money, Conditioner));
        Assert.Equal(1, _player.Heard(SoundEnum.OFFLINE_SHOP_PURCHASE_FAILED));
    }

    [Fact]
    public void ReachingForADeviceOpensItsWindowWhichBuysOneAtATimeIntoTheWarehouse()
    {
        _player.StartFrom(new() { Level = 1, Money = 200 });
        // The washer gets an unlock entry made here; the dryer's is the first of the ready ones,
        // and the last assertion shows that it stands for Dryers[0].
        var washer = new DeviceUnlockbleConfig(0, MachineItems.Washers[0]);
        var dryer = MachineItems.Unlocks[0];
        var counter = StandCounter(ShopType.DEVICE, _player.See<DeviceShopStrategy>(), washer, dryer);
        // These entries are unlocked on the counter itself, not through the unlock service as in
        // the first test.
        foreach (var entry in new[] { washer, dryer })
            counter.UnlockContent(entry);
        var popup = _player.See<ProductPopUp>();

        counter.Items[0].Interact();
        _player.Wait(0.6f);
        Assert.True(popup.IsShowed);
        // The expected texts come first: each must be in sight, and other texts may be there too.
        Assert.Superset(new HashSet<string> { "180$", "Pocket washer", "Cycle time 32min", "Durability 200", "Price for customers 12$" },
            _player.TextsInSight.ToHashSet());
        // The window also holds labels for programmes this washer lacks, so only the active ones
        // are compared, in order.
        Assert.Equal([WashingMachineType.COTTON, WashingMachineType.SYNTHETICS],
            popup.TypeWashingLabels.Where(label => label.Owner.IsActive).Select(label => label.MachineType));
        Assert.True(popup.PayButton.Button.Interactable);
        Assert.NotEqual(popup.NonActivityButton, popup.ImageButton.Color);

        _player.Click("Buy");
        _player.Wait(0.3f);
        // 200 - 180 = 20. The window stays open after the sale, but 20 no longer covers another
        // washer, so the button goes off and its image takes the inactive colour.
        Assert.Equal(20, Money);
        Assert.Single(_player.See<Warehouse>().GetAll(), model => model.Id == MachineItems.Washers[0].Id);
        Assert.Equal((true, false), (popup.IsShowed, popup.PayButton.Button.Interactable));
        Assert.Equal(popup.NonActivityButton, popup.ImageButton.Color);
        Assert.Equal(1, _player.Heard(SoundEnum.OFFLINE_SHOP_PURCHASE_SUCCESFUL));

        // The dryer replaces the washer in the open window, with no programmes to show.
        counter.Items[1].Interact();
        _player.Wait(0.3f);
        Assert.Equal((MachineItems.Dryers[0], false), (popup.ShopItem, popup.WashOptions.IsActive));
    }

    [Fact]
    public void AGateThatRefusesKeepsThePayButtonOffWhateverTheWalletHolds()
    {
        _player.StartFrom(new() { Level = 1, Money = 5000 });
        var popup = _player.See<ProductPopUp>();
        // The wallet's 5000 would cover the washer's 180 many times over, so only this condition
        // can keep the button off.
        popup.SetButtonCondition(new RejectButtonCondition());

        _player.See<DeviceShopStrategy>().PerformPreview(MachineItems.Washers[0]);
        _player.Wait(0.6f);

        Assert.True(popup.IsShowed);
        Assert.False(popup.PayButton.Button.Interactable);
    }

    [Fact]
    public void AFoodPackGoesIntoTheCafesStockAndOnlyWhenTheWalletCoversIt()
    {
        _player.StartFrom(new() { Level = 1, Money = 100 });
        // The price is per piece: 15 for each of 6 makes 90 a pack, so 100 coins pay for one pack
        // and leave 10.
        var soda = new ItemConfig
        {
            Type = ItemType.SODA_1,
            CountInPack = 6,
            ItemView = new("Soda", Icon.Coins),
            Product = new(15, 4),
        };
        var food = _player.See<FoodShopStrategy>();
        var reached = new List<ItemConfig>();
        var opened = new List<ItemConfig>();
        // The two lists tell the paths apart: one records previews that reach the food strategy,
        // the other those raised by the product status handler.
        food.OnPerformPreviewEvent += reached.Add;
        _player.See<IProductStatusHandler>().OnPerformPreviewEvent += opened.Add;
        var stock = _player.See<FoodHandler>();

        food.PerformPreview(soda);
        Assert.Equal((10, 6), (Money, stock.Get(FoodEnum.SODA_1)?.Amount));

        // The 10 coins left do not cover 90, so money and stock stay put and only the failure
        // sound is added.
        food.PerformPreview(soda);
        _player.Wait(0.3f);
        Assert.Equal((10, 6), (Money, stock.Get(FoodEnum.SODA_1)?.Amount));
        Assert.Equal(1, _player.Heard(SoundEnum.OFFLINE_SHOP_PURCHASE_FAILED));
        // The strategy raises its event for the refused pack as well as the paid one, and neither
        // reaches the status handler.
        Assert.Equal((2, 0), (reached.Count, opened.Count));
    }

    [Fact]
    public void GoodsBoughtOnTheSpotOpenNoWindow()
    {
        _player.StartFrom(new() { Level = 1, Money = 100 });
        var powder = ConsumableItems.Unlocks[0];
        var counter = StandCounter(ShopType.CONSUMABLE, _player.See<ConsumablesShopStrategy>(), powder);
        counter.UnlockContent(powder);

        counter.Items[0].Interact();
        // As long a wait as the device test gives its window to open, so one opened by mistake
        // would be seen.
        _player.Wait(0.6f);

        Assert.False(_player.See<ProductPopUp>().IsShowed);
        // The powder costs 30 of the 100 coins, so the sale went through without a window.
        Assert.Equal(70, Money);
    }

    /// <summary>
    /// Items keep the order of the entries, so Items[0] belongs to the first. They are in place
    /// before Init hands the shop its strategy and the unlock service.
    /// </summary>
    private Shop StandCounter(ShopType type, IShopStrategy strategy, params UnlockableContentBase[] entries)
    {
        var counter = _player.World.Scenes.Active.Root.AddChild("Counter");
        var shop = counter.Add(new Shop { ShopType = type, Items = [.. entries.Select(entry => Item(counter, entry.ItemConfig, entry))] });
        shop.Init(strategy, _player.See<IContentUnlockService>());
        return shop;
    }

    /// <summary>
    /// The null config makes the slot that is not on sale. Each other config is matched to its
    /// unlock entry, and Single throws if there is none or more than one. ToArray builds the items
    /// once, so those returned are the ones the shop holds.
    /// </summary>
    private (ItemInstance Conditioner, ItemInstance Disinfection, ItemInstance NotOnSale) StandCounter()
    {
        var counter = _player.World.Scenes.Active.Root.AddChild("Counter");
        var items = new[] { ConsumableItems.Conditioner, ConsumableItems.Disinfection, null }
            .Select(config => Item(counter, config, config is null ? null : ConsumableItems.Unlocks.Single(entry => entry.ItemConfig == config)))
            .ToArray();
        counter.Add(new Shop { ShopType = ShopType.CONSUMABLE, Items = items })
            .Init(_player.See<ConsumablesShopStrategy>(), _player.See<IContentUnlockService>());
        return (items[0], items[1], items[2]);
    }

    /// <summary>
    /// Builds the least an item needs here: a price label and one collider, which the tests read as
    /// PointerColliders[0]. Config and entry may both be null, and the object is then named
    /// "Empty".
    /// </summary>
    private static ItemInstance Item(Tarnwick.Engine.Scenes.SceneObject counter, ItemConfig? config, UnlockableContentBase? entry)
    {
        var item = counter.AddChild(config?.ItemView.ItemName ?? "Empty");
        var collider = item.Add(new BoxCollider { Size = new(0.3f, 0.3f, 0.3f) });
        return item.Add(new ItemInstance
        {
            ItemUnlockableContent = entry,
            PriceText = item.AddChild("Price").Add(new Label()),
            PointerColliders = [collider],
        });
    }
}
