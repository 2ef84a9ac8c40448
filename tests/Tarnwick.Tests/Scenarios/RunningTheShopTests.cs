using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios;

/// <summary>
/// A morning of running the shop from the tablet alone, as a player would: a washer ordered and unpacked, chairs bought into
/// the warehouse, one placed and one sold, a licence and a room bought, and the laundry named; all of it still so after the
/// game is closed and continued.
/// </summary>
public sealed class RunningTheShopTests : IDisposable
{
    private const int StartingMoney = 6000;
    private const string Name = "Bubble Row";

    private static readonly Vector3 WasherSpot = new(-2.2f, 0f, 6.3f);
    private static readonly Vector3 ChairSpot = new(-2.6f, 0f, 3.2f);

    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;

    private GameMode Mode => _player.See<IGameModeProvider>().CurrentGameMode;

    [Fact]
    public void ThePlayerStocksFurnishesLicensesExpandsAndNamesTheLaundryFromTheTabletAndFindsItSoAfterARestart()
    {
        _player.StartFrom(new() { Money = StartingMoney, Level = 6 });
        var washer = MachineItems.Washers[0];
        var licence = Licenses.All.Where(each => each.Price > 0 && each.NeedsLaundryLevel <= 6).MinBy(each => each.Level)!;
        var room = RoomsForSale.Offers.Single(offer => offer.LinkedConfig == RoomsForSale.Left);
        var washers = Standing<WashingMachineView>();

        // A washer in the cart, ordered, fetched from the bay with the delivery sped up, and unpacked against the back wall.
        _player.OpenTablet("Machines");
        _player.Click("Add", near: $"${Price(washer)}");
        _player.Click("Order");
        _player.Click("Close");
        _player.Wait(0.6f);
        _player.Press(Shortcut.SkipDelivery);
        _player.WaitUntil("the washer's box lands", () => _player.Boxes().Count == 1);
        _player.Wait(1.5f);
        _player.PickUp(_player.Boxes()[0]);
        _player.WalkByTheDoorsTo(WasherSpot with { Z = 4.4f });
        _player.LookAt(WasherSpot);
        _player.Interact();
        Assert.Equal(GameMode.BoxUnpacking, Mode);
        _player.Wait(0.4f);
        _player.Press(Shortcut.Interact);
        Assert.Equal(GameMode.Normal, Mode);
        Assert.Equal(washers + 1, Standing<WashingMachineView>());

        // Two chairs into the warehouse: one carried out to its place, the other sold back at half its price.
        _player.OpenTablet("Furnishings");
        _player.Click("Buy", near: "$40");
        _player.Click("Buy", near: "$40");
        _player.Click("Warehouse");
        _player.Click("Place", near: "Plastic chair");
        _player.Wait(0.6f);
        _player.LookAt(ChairSpot);
        _player.Wait(0.5f);
        _player.Press(Shortcut.Interact);
        _player.Wait(0.5f);
        Assert.Equal(GameMode.Normal, Mode);
        _player.OpenTablet("Warehouse");
        _player.Click("Sell", near: "Plastic chair");
        _player.Click("Sell", near: "You get");
        _player.Wait(0.5f);

        // The cheapest licence that the level allows, and the room to the left.
        _player.Click("Licences");
        _player.Click("Buy", near: $"${licence.Price}");
        _player.Click("Rooms");
        _player.Choose("Coral room");
        _player.Choose("Open this room");
        _player.Wait(0.5f);

        _player.Click("Laundry name");
        NamingTour.Rename(_player, Name);
        _player.Click("Naming/confirm");
        _player.Wait(1f);

        var spent = Price(washer) + 40 + 40 - 20 + licence.Price + room.BuyProduct.GetCost();
        Assert.Equal(StartingMoney - spent, Money);

        _player.Relaunch();
        _player.ContinueGame();

        Assert.Equal(StartingMoney - spent, Money);
        Assert.Equal(washers + 1, Standing<WashingMachineView>());
        Assert.Contains(_player.See<IItemHandler>().GetAllModelsOf<ItemModel>(),
            model => model.Id == FurnishingItems.PlasticChair.Id);
        Assert.Empty(_player.See<Warehouse>().GetAll());
        Assert.True(_player.See<ILicensesService>().IsLicenseBought(licence.Level));
        Assert.True(_player.See<RoomExpandingHandler>().IsUnlocked(RoomsForSale.Left.RoomID));
        Assert.Equal(Name, _player.See<NameWrapper>().Name);
        Assert.Empty(_player.Boxes());
    }

    private static int Price(ItemConfig kind) => kind.Product.Transaction.GetCost();

    private int Standing<T>()
        where T : class => _player.World.Scenes.Active.Root.GetAllInChildren<T>().Count;
}
