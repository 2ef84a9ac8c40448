/*
 * Follows goods through the tablet's warehouse page: bought furniture is stored, placed in the
 * laundry or sold, while powder and café goods are sold out of the stock that their handlers keep.
 * Each test starts a save, acts through clicks, keys, gamepad or a signal, and then compares stock
 * and money as one pair, so that neither can change without the other. The properties look their
 * services up anew at each read, which lets the same checks run after a relaunch. Sales pay half
 * the price, which the tests work out for themselves.
 */
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Hud.Tablet.Shop;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tablet;

/// <summary>The tablet's warehouse as the player uses it: what the shop bought is placed from it, carried, or sold.</summary>
public sealed class WarehousePageTests : IDisposable
{
    private static readonly ItemConfig Chair = FurnishingItems.PlasticChair;
    /// <summary>
    /// The place on the floor where the chair is to stand. The player waits at Z 4, so it lies 1.5
    /// ahead of them.
    /// </summary>
    private static readonly Vector3 Spot = new(0.5f, 0f, 5.5f);

    private readonly Player _player = new();

    private int Money => _player.See<ILocalWallet>().GetAmount(MoneyType.SOFT_MONEY_COIN) ?? 0;

    private GameMode Mode => _player.See<IGameModeProvider>().CurrentGameMode;

    /// <summary>
    /// Counts chairs alone, so other goods in the warehouse do not disturb the numbers.
    /// </summary>
    private int Stored => _player.See<Warehouse>().GetAll().Count(model => model.Id == Chair.Id);

    /// <summary>The chairs that stand in the laundry, as the registry lists and saves them.</summary>
    private List<Item> Placed
    {
        get
        {
            var items = _player.See<IItemHandler>();
            // Chairs share one Id, so each view is found by its Guid. A chair that is listed but
            // has no view would come out as null here.
            return [.. items.GetAllItemDTOs().Where(dto => dto.Id == Chair.Id).Select(dto => items.GetView(dto.Guid)!)];
        }
    }

    /// <summary>
    /// Found by type among the tablet's pages, so its rows can be read whichever tab is in front.
    /// </summary>
    private WarehouseTabletWindow Page => _player.Tablet.Pages.OfType<WarehouseTabletWindow>().Single();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AChairIsCarriedFromTheWarehouseSentBackByCancelPlacedAndAnotherSoldAndAllOfItOutlastsARelaunch()
    {
        _player.StartFrom(new() { Money = 500 });
        // Walks by way of both sides of the doors, so that the straight legs of the walk pass
        // through the doorway. The last leg ends facing distance from the spot, which
        // PlaceFromTheWarehouse relies on.
        _player.WalkTo(Player.OutsideTheDoors);
        _player.WalkTo(Player.InsideTheDoors);
        _player.WalkTo(new(Spot.X, 0f, 4f));

        _player.OpenTablet("Furnishings");
        _player.Click("Buy", near: "$40");
        _player.Click("Buy", near: "$40");
        _player.Wait(0.4f);
        // Two chairs at $40 each leave 420 of the 500.
        Assert.Equal((2, 500 - 80), (Stored, Money));
        // The shop's button to the warehouse must be the very tab of the warehouse page, not a
        // second button that merely looks like it.
        Assert.Same(Page.ButtonTab, _player.Tablet.Pages.OfType<ShopTabletWindow>().Single().ButtonWarehouse);
        _player.Click("Close");
        _player.Wait(0.6f);

        // Cancelled, the chair goes back to the warehouse and not to some spot in the laundry.
        PlaceFromTheWarehouse();
        _player.Press(Shortcut.Cancel);
        _player.Wait(0.5f);
        Assert.Equal(GameMode.Normal, Mode);
        Assert.Equal(2, Stored);
        Assert.Empty(Placed);
        _player.OpenTablet();
        // Each stored chair has a row of its own, unlike café goods, which share one row with a
        // count.
        Assert.Equal(2, Page.Rows.Count(row => row.ItemConfig == Chair));

        _player.Click("Close");
        _player.Wait(0.6f);
        var carried = PlaceFromTheWarehouse();
        _player.Press(Shortcut.Interact);
        _player.Wait(0.5f);
        Assert.Equal(GameMode.Normal, Mode);
        var placed = Assert.Single(Placed);
        // The chair put down is the same object that was carried, not a copy made on placing.
        Assert.Same(carried, placed);
        var position = placed.Owner.Position;
        Assert.True(Vector3.Distance(position, Spot) < 0.6f, $"The chair was placed at {position}, not where the player aimed.");
        Assert.Equal(1, Stored);

        // The sale pays half the price, once, and the sale window said so before.
        _player.OpenTablet("Warehouse");
        _player.Click("Sell", near: "Plastic chair");
        _player.Wait(0.6f);
        Assert.True(_player.Sees("20$"), "The sale window does not show what the chair fetches.");
        _player.Click("Sell", near: "You get");
        _player.Wait(0.8f);
        // The chair that cost 40 fetches 20, so 420 becomes 440. The placed chair is not part of
        // the sale.
        Assert.Equal((0, 500 - 80 + 20), (Stored, Money));
        Assert.DoesNotContain(Page.Rows, row => row.ItemConfig == Chair);
        _player.Click("Close");
        _player.Wait(0.6f);

        _player.Relaunch();
        _player.ContinueGame();
        // The properties now read the relaunched game, while the local position still holds where
        // the chair stood before it.
        Assert.Equal((0, 500 - 80 + 20), (Stored, Money));
        var restored = Assert.Single(Placed);
        // Far tighter than the 0.6 allowed for aiming: a saved position has to come back as it
        // was.
        Assert.True(Vector3.Distance(restored.Owner.Position, position) < 0.01f, $"The chair came back at {restored.Owner.Position}.");
    }

    [Fact]
    public void WithoutTheMoneyAPurchaseChangesNothing()
    {
        // Ten short of the chair's $40.
        _player.StartFrom(new() { Money = 30 });

        _player.OpenTablet("Furnishings");
        _player.Click("Buy", near: "$40");
        _player.Wait(0.4f);
        _player.Click("Warehouse");
        _player.Wait(0.4f);

        Assert.Equal((0, 30), (Stored, Money));
        Assert.True(_player.Sees("Nothing waits in the warehouse"));
    }

    [Fact]
    public void PowderInStockSellsOnlyByTheWholePackByKeysAndGamepad()
    {
        _player.StartFrom(new() { Money = 100 });
        var stock = _player.See<IServiceHandler>();
        // 45 units show as 2.25 kg, so a unit is 0.05 kg and a pack of 1 kg takes 20. That makes
        // two whole packs, with 5 units left over.
        stock.Add(ServiceEnum.POWDER, 45);
        // Half the price of a pack, rounded to whole money; unit here means one pack, not one of
        // the 45.
        var unit = (int)MathF.Round(ConsumableItems.Powder.Product.Transaction.GetCost() * 0.5f);

        // By keys and by gamepad, without the mouse.
        _player.OpenTablet("Warehouse");
        _player.Choose("Sell", near: "2.25kg");
        _player.Wait(0.6f);
        _player.Choose("Plus", near: "How many", byGamepad: true);
        _player.Wait(0.2f);

        // Two packs are all there is: the window offers no more.
        Assert.Equal(2, _player.See<ConfirmSaleProductPopUp>().InputCount);
        Assert.False(_player.CanClick("Plus", near: "How many"));
        _player.Choose("Sell", near: "You get", byGamepad: true);
        _player.Wait(0.8f);

        // Two packs take 40 of the 45 units and pay twice the pack's half price.
        Assert.Equal((5, 100 + 2 * unit), (Powder(stock), Money));
        Assert.True(_player.Sees("0.25kg"));
        // The 5 units left are less than a pack, so the press brings up the reason and no sale
        // window.
        _player.Click("Sell", near: "0.25kg");
        _player.Wait(0.6f);
        Assert.True(_player.Sees("Powder sells only by the whole pack of 1 kg"));
        Assert.False(_player.Sees("You get"));
    }

    [Fact]
    public void AnItemOfferedBySignalSellsOneUnitOnceConfirmedAndNothingWhenTheWindowIsClosed()
    {
        _player.StartFrom(new() { Money = 100 });
        var sold = 0;

        // The callback stands in for whatever owns the item: it only counts how often a sale is
        // reported. The tablet stays closed throughout, as the signal alone opens the window.
        SignalsHub.DispatchAsync(new SellItemSignal(() => sold++, Chair));
        _player.Wait(0.6f);
        Assert.True(_player.Sees("20$"), "The sale window does not show what the chair fetches.");
        // One item is offered, so the count cannot be raised.
        Assert.False(_player.CanClick("Plus", near: "How many"));
        _player.Click("Close", near: "You get");
        _player.Wait(0.6f);
        // Closing the window neither calls back nor pays.
        Assert.Equal((0, 100), (sold, Money));

        SignalsHub.DispatchAsync(new SellItemSignal(() => sold++, Chair));
        _player.Wait(0.6f);
        _player.Click("Sell", near: "You get");
        _player.Wait(0.6f);
        // One call and one payment of 20, so the sale closed earlier has left nothing behind that
        // would count twice.
        Assert.Equal((1, 120), (sold, Money));
        Assert.False(_player.Sees("You get"));
    }

    [Fact]
    public void CafeGoodsInStockAreListedAndSoldByThePiece()
    {
        _player.StartFrom(new() { Money = 100 });
        var goods = _player.See<FoodHandler>();
        var beer = CafeItems.Sodas.Single(config => config.Type == ItemType.SODA_4);
        goods.Add(FoodEnum.SODA_4, 5);
        // An entry with nothing in it must not get a row; the check on the page below expects one
        // row for the two sodas together.
        goods.Add(FoodEnum.SODA_1, 0);
        var unit = (int)MathF.Round(beer.Product.Transaction.GetCost() * 0.5f);

        _player.OpenTablet("Warehouse");
        Assert.Single(Page.Rows, row => row.ItemConfig?.Type is ItemType.SODA_4 or ItemType.SODA_1);
        _player.Click("Sell", near: "Ginger beer");
        _player.Wait(0.6f);
        _player.Click("Plus", near: "How many");
        _player.Wait(0.2f);
        _player.Click("Sell", near: "You get");
        _player.Wait(0.8f);

        // The window starts at one piece and Plus makes it two: 5 - 2 = 3 remain.
        Assert.Equal((3, 100 + 2 * unit), (goods.Get(FoodEnum.SODA_4)?.Amount, Money));
        Assert.Equal(3, Page.Rows.Single(row => row.ItemConfig == beer).Count);

        _player.Click("Sell", near: "Ginger beer");
        _player.Wait(0.6f);
        // Opened again, the window must offer what is left now, not the five it began with.
        Assert.Equal(3, _player.See<ConfirmSaleProductPopUp>().TotalCount);
        _player.Click("Plus", near: "How many");
        _player.Click("Plus", near: "How many");
        _player.Wait(0.2f);
        _player.Click("Sell", near: "You get");
        _player.Wait(0.8f);
        // The handler may drop an empty entry or keep it at zero; both count as sold out. Five
        // pieces have been paid for in all, two and then three.
        Assert.Equal((0, 100 + 5 * unit), (goods.Get(FoodEnum.SODA_4)?.Amount ?? 0, Money));
        Assert.DoesNotContain(Page.Rows, row => row.ItemConfig == beer);
    }

    /// <summary>
    /// Adds up all powder entries, and gives 0 when there are none.
    /// </summary>
    private static int Powder(IServiceHandler stock) =>
        stock.GetAll().Where(entry => entry.ServiceEnum == ServiceEnum.POWDER).Sum(entry => entry.Amount);

    /// <summary>Opens the warehouse and places its first chair, which the player then carries to the spot.</summary>
    private Item PlaceFromTheWarehouse()
    {
        // The player has to stand near the spot already, as nothing here walks: the chair only
        // follows the look.
        _player.OpenTablet("Warehouse");
        _player.Click("Place", near: "Plastic chair");
        _player.Wait(0.6f);
        // Placing closes the tablet by itself and switches to building, and only then is the
        // carried chair read.
        Assert.False(_player.Tablet.IsShowed);
        Assert.Equal(GameMode.Building, Mode);
        var carried = Page.Placement!.Carried!;
        _player.LookAt(Spot);
        _player.Wait(0.5f);
        // Checked before the caller presses anything, so a bad aim is told apart from a fault in
        // placing or cancelling.
        Assert.True(Vector3.Distance(carried.Owner.Position, Spot) < 0.6f, $"The chair lies at {carried.Owner.Position}, not in the player's aim.");
        return carried;
    }
}
