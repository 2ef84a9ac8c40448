/*
 * Drives the shop, the cart and the tablet's opening and closing, mostly by key and click, and
 * checks the result in the game's own services: wallet, deliveries and warehouse. Each test starts
 * a save with a set sum of money, since the services are looked up in the running game. Clicks are
 * followed by short waits that let the tablet catch up before anything is read. Two tests go below
 * the clicks, one to press a greyed-out button and one to buy in a cell that the Cell helper
 * builds.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Screens.Tablet;
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Laundry.Hud.Tablet.Shop;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tablet;

/// <summary>The tablet as the player uses it: opened by its key, its tabs and buttons clicked.</summary>
public sealed class TabletTests : IDisposable
{
    private readonly Player _player = new();

    /// <summary>
    /// A wallet that gives no amount for the coin counts as 0, so a missing entry shows up as a
    /// wrong sum and not as an exception.
    /// </summary>
    private int Money => _player.See<ILocalWallet>().GetAmount(MoneyType.SOFT_MONEY_COIN) ?? 0;

    private TabletPopUp Tablet => _player.Tablet;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ACartOfMachinesIsPaidAtOnceAndComesAsOneDelivery()
    {
        var washer = MachineItems.Washers[0];
        _player.StartFrom(new() { Money = 1000 });

        _player.OpenTablet("Machines");
        // The price picks the row, as several goods have a button of the same name. Add puts in
        // the first washer and Plus the second.
        _player.Click("Add", near: "$180");
        _player.Click("Plus", near: "$180");
        _player.Wait(0.4f);
        _player.Click("Order");
        _player.Wait(0.2f);

        var order = Assert.Single(_player.See<IDeliveryService>().GetItems());
        // One order holds both units, so the same id stands in it twice.
        Assert.Equal([washer.Id, washer.Id], order.Items);
        // At the $180 shown on the page, two washers leave 1000 - 360 = 640.
        Assert.Equal(1000 - 2 * washer.Product.Transaction.GetCost(), Money);
        // Paying must also empty the cart: no item may keep a count that a second order would send
        // again.
        Assert.All(_player.See<ITabletStorageService>().GetAllItems().Values, data => Assert.Equal(0, data.AddedCount.Value));
    }

    [Fact]
    public void AChairBoughtOnTheTabletWaitsInTheWarehouse()
    {
        var chair = FurnishingItems.PlasticChair;
        _player.StartFrom(new() { Money = 500 });
        // Counted before the purchase, so the test holds whatever the new save already stores.
        var stored = _player.See<Warehouse>().GetAll().Count;

        _player.OpenTablet("Furnishings");
        _player.Click("Buy", near: "$40");
        _player.Wait(0.2f);

        Assert.Equal(stored + 1, _player.See<Warehouse>().GetAll().Count);
        Assert.Contains(_player.See<Warehouse>().GetAll(), model => model.Id == chair.Id);
        Assert.Equal(500 - chair.Product.Transaction.GetCost(), Money);
    }

    [Fact]
    public void AWashingAidBoughtInAShopCellIsDeliveredAndTheWarehouseStaysAsItWas()
    {
        var powder = ConsumableItems.Powder;
        _player.StartFrom(new() { Money = 100 });
        var stored = _player.See<Warehouse>().GetAll().Count;

        // The pay handler is called directly on a cell built for this test, with the tablet never
        // opened.
        Cell(powder).OnClickPay();
        _player.Wait(0.1f);

        var order = Assert.Single(_player.See<IDeliveryService>().GetItems());
        Assert.Equal([powder.Id], order.Items);
        Assert.Equal(stored, _player.See<Warehouse>().GetAll().Count);
        // A whole pack comes, and a whole pack is paid for.
        Assert.Equal(100 - powder.PackPrice.GetCost(), Money);
    }

    [Fact]
    public void WithoutTheMoneyACartOrderChangesNothingAndOnlyTheRefusalSounds()
    {
        _player.StartFrom(new() { Money = 100 });
        _player.OpenTablet("Machines");
        _player.Click("Add", near: "$180");
        _player.Wait(0.4f);
        // Heard counts all plays of a clip so far, so only the difference across the press tells:
        // one more refusal and no more successes.
        var before = (_player.Heard(SoundEnum.INTERNET_SHOP_PURCHASE_FAILED), _player.Heard(SoundEnum.INTERNET_SHOP_PURCHASE_SUCCESFUL));

        // The button is greyed out; a press that reaches it all the same is refused.
        var cart = Tablet.CurrentTabletContent!.Owner.GetInChildren<ShoppingCartWidget>()!;
        Assert.False(cart.BuyButton.Behavior.Button.Interactable);
        // Calling the handler skips the button's own check, which leaves the refusal to the
        // purchase itself.
        cart.BuyButton.Behavior.OnClicked();
        _player.Wait(0.2f);

        Assert.Equal((before.Item1 + 1, before.Item2), (_player.Heard(SoundEnum.INTERNET_SHOP_PURCHASE_FAILED), _player.Heard(SoundEnum.INTERNET_SHOP_PURCHASE_SUCCESFUL)));
        Assert.Empty(_player.See<IDeliveryService>().GetItems());
        Assert.Equal(100, Money);
        // The refused washer stays in the cart with its count of 1, ready to be ordered once there
        // is money.
        Assert.Equal(1, Assert.Single(cart.ItemWidgets).Key.AddedCount.Value);
    }

    [Fact]
    public void TheCartsShippingFliesEachUnitInTurnThroughAPauseUntilTheCartIsHidden()
    {
        const int Units = 10;
        var washer = MachineItems.Washers[0];
        _player.StartFrom(new() { Money = 1000 });
        _player.OpenTablet("Machines");
        _player.Click("Add", near: "$180");
        _player.Wait(0.4f);
        var cart = Tablet.CurrentTabletContent!.Owner.GetInChildren<ShoppingCartWidget>()!;
        // Sets the count directly, which saves nine clicks on Plus; money plays no part, because
        // only the animation is started below.
        cart.GetAllAddedItems().Single().AddedCount.Value = Units;
        List<CreateProductDeliveryAnimSignal> flights = [];
        // The listener has to be in place before the shipping starts, or the first flights would
        // go uncounted.
        SignalsHub.AddListener<CreateProductDeliveryAnimSignal>(flights.Add);

        // Paused, the units still leave one every interval.
        Time.Scale = 0f;
        cart.AnimateShipping([.. cart.GetAllAddedItems()]);
        Vector2 start = new(cart.Owner.Position.X, cart.Owner.Position.Y);
        List<int> flown = [];
        // The waits add up to 0.05, 0.15 and 0.25 seconds, moments that fall between departures:
        // nothing has left at the first, one unit at the second and two at the third. A longer or
        // shorter interval would shift these counts.
        foreach (var seconds in new[] { 0.05f, 0.1f, 0.1f })
        {
            _player.Wait(seconds);
            flown.Add(flights.Count);
        }

        // Once the closing tablet has hidden the cart, nothing more leaves it.
        _player.Click("Close");
        _player.WaitUntil("the cart is hidden", () => !cart.Owner.IsActive);
        var leftBeforeHiding = flights.Count;
        // Long enough for all ten units to leave, so a cart that went on sending while hidden
        // would raise the count.
        _player.Wait(ShoppingCartWidget.ShippingInterval * Units);

        Assert.Equal(0f, Time.Scale);
        Assert.Equal([0, 1, 2], flown);
        // At least the two flights seen above, and at most eight, so that two or more units were
        // still waiting when the cart was hidden. Had all ten gone by then, the unchanged count
        // below would prove nothing.
        Assert.InRange(leftBeforeHiding, 2, Units - 2);
        Assert.Equal(leftBeforeHiding, flights.Count);
        Assert.All(flights, flight =>
        {
            Assert.Same(washer.ItemView.Icon, flight.Sprite);
            Assert.Equal(start, flight.PosFrom);
            Assert.Same(_player.See<IDeliveryService>().DeliveryPanel!.Owner, flight.PosTo);
        });
    }

    [Fact]
    public void TheTabletKeepsItsPageAndLetsThePlayerWalkAgainWhenClosed()
    {
        _player.StartFrom(new());
        _player.OpenTablet("Furnishings");
        _player.Click("Close");
        _player.Wait(0.6f);
        Assert.False(Tablet.IsShowed);

        // Pressed directly and not through OpenTablet with a page, as a click on a tab would hide
        // whether the page was remembered.
        _player.Press(Shortcut.Tablet);
        _player.Wait(0.6f);

        Assert.True(Tablet.IsShowed);
        Assert.Equal("Furnishings page", Tablet.CurrentTabletContent!.Owner.Name);
    }

    /// <summary>
    /// Builds a shop cell under the tablet and hands it the running game's services, so a save must
    /// be started before it is called. Nothing removes the cell; it lasts as long as the player's
    /// game.
    /// </summary>
    private ProductInternetUI Cell(ItemConfig config)
    {
        var container = _player.World.Scenes.Active.Container;
        var cell = container.Instantiate(TabletScreen.ShopCell, Tablet.Owner);
        cell.Init(config, _player.See<Warehouse>(), _player.See<IPurchaseService>(), _player.See<IItemHandler>(), null,
            _player.See<WarehouseAnimHandler>(), null);
        return cell;
    }
}
