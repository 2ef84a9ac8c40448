/*
 * Plays purchases on the tablet's licences and rooms pages and checks money, ownership, sounds and
 * what the page shows, several of them again after a relaunch and a continued game. The licence
 * purchases run on a page built by OpenLicencesWithOneForSale, which adds a licence of known price
 * to the game's own; the room tests use the game's own offers. The small readers for money, rooms
 * and sounds ask the running game anew at each use, so a value needed for comparison must be
 * stored before the action. Each test has its own player, disposed at its end.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Content.Screens.Tablet.Licenses;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Hud.Tablet.Licenses;
using Tarnwick.Laundry.Hud.Tablet.Rooms;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Laundry.Player.Rooms.Modificators;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.Tablet;

/// <summary>The licences and rooms pages of the tablet, and its way to the naming of the laundry, used through the devices.</summary>
public sealed class TabletEstateTests : IDisposable
{
    /// <summary>
    /// Serves as both the level and the dictionary key of the added licence; a game licence with
    /// the same level would be replaced by it.
    /// </summary>
    private const int ForSale = 90;
    private const int LicencePrice = 250;

    private readonly Player _player = new();

    /// <summary>
    /// A wallet that gives no amount for this coin reads as 0.
    /// </summary>
    private int Money => _player.See<ILocalWallet>().GetAmount(MoneyType.SOFT_MONEY_COIN) ?? 0;
    private RoomExpandingHandler Rooms => _player.See<RoomExpandingHandler>();
    /// <summary>
    /// Counts of sounds heard so far, not of the last action: tests take the pair before acting and
    /// expect one side to grow by 1, which also shows that the other sound stayed silent.
    /// </summary>
    private (int Success, int Failure) Sounds =>
        (_player.Heard(SoundEnum.INTERNET_SHOP_PURCHASE_SUCCESFUL), _player.Heard(SoundEnum.INTERNET_SHOP_PURCHASE_FAILED));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheLicencesPageListsEveryLicenceOfTheGameWithItsState()
    {
        _player.StartFrom(new() { Level = 3 });
        _player.OpenTablet("Licences");

        var rows = ((LicensesTabWindow)_player.Tablet.CurrentTabletContent!).Items;
        var service = _player.See<ILicensesService>();
        // Compares the sequence, so the rows must also stand in the order of the game's licence
        // list.
        Assert.Equal(Licenses.All.Select(license => license.Level), rows.Keys);
        Assert.All(rows.Values, row =>
        {
            var (bought, opened) = (service.IsLicenseBought(row.LicenseConfig!.Level), service.IsLicenseOpened(row.LicenseConfig.Level));
            // The three controls exclude each other: opened and unbought shows the buy button,
            // opened and bought the owned mark, and unopened the disabled button, even if the
            // licence were already bought.
            Assert.Equal((opened && !bought, opened && bought, !opened), (row.BuyButton.IsActive, row.BoughtStateButton.IsActiveSelf, row.DisabledButton.IsActiveSelf));
            Assert.Single(row.IconWaypoint.Children);
        });
        // The licence that every laundry owns keeps its title, though its price is gone.
        Assert.True(_player.Sees("Owned") && _player.Sees("Licence 1") && !_player.TextsInSight.Contains("$0"));
    }

    [Fact]
    public void ALicenceBoughtWithJustEnoughIsPaidOnceHoweverOftenItIsPressedAndIsStillOwnedAfterARelaunch()
    {
        // The money equals the price, so a second charge could not pass unnoticed: it would have
        // to refuse, which sounds, or leave the balance off 0.
        var row = OpenLicencesWithOneForSale(money: LicencePrice);
        var before = Sounds;

        // Both presses land before the row hears of the purchase.
        row.BuyLicense();
        // Called on the row directly, with no frame between, since a click through the devices
        // would give the row time to hide its button.
        row.BuyLicense();
        Assert.Equal(0, Money);
        // One success and no failure: the second press must be ignored, not refused.
        Assert.Equal((before.Success + 1, before.Failure), Sounds);

        _player.Wait(0.2f);
        Assert.Equal((false, true), (row.BuyButton.IsActive, row.BoughtStateButton.IsActiveSelf));
        Assert.False(row.PriceText.Owner.IsActiveSelf);
        Assert.False(_player.CanClick("Buy", near: $"${LicencePrice}"));

        // The helper is not called again after this, so ownership is asked of the service that the
        // continued game provides.
        _player.Relaunch();
        _player.ContinueGame();
        Assert.True(_player.See<ILicensesService>().IsLicenseBought(ForSale));
        Assert.Equal(0, Money);
    }

    [Fact]
    public void ALicenceBoughtByTheKeysUnlocksItsMachine()
    {
        var row = OpenLicencesWithOneForSale(money: 1000);
        // The same washer that the helper puts into the added licence's equipment, so its
        // unlocking can be traced to this purchase.
        var washer = (DeviceConfiguration)MachineItems.Washers[^1].DataConfig!;

        _player.Choose("Buy", near: $"${LicencePrice}", byGamepad: true);

        Assert.Equal(1000 - LicencePrice, Money);
        Assert.True(_player.See<ILicensesService>().IsDeviceUnlocked(washer));
        Assert.False(row.BuyButton.IsActive);
    }

    [Fact]
    public void WithoutTheMoneyALicenceStaysUnboughtAndOnlyTheRefusalSounds()
    {
        // One short of the price, 249 against 250, the nearest balance that must still be refused.
        var row = OpenLicencesWithOneForSale(money: LicencePrice - 1);
        var before = Sounds;

        _player.Click("Buy", near: $"${LicencePrice}");
        _player.Wait(0.2f);

        Assert.Equal((before.Success, before.Failure + 1), Sounds);
        Assert.Equal(LicencePrice - 1, Money);
        Assert.False(_player.See<ILicensesService>().IsLicenseBought(ForSale));
        Assert.True(row.BuyButton.IsActive);
    }

    [Fact]
    public void ARoomBoughtOnTheTabletOpensItsWallAndIsOpenAfterARelaunch()
    {
        var coral = RoomsForSale.Offers.Single(offer => offer.LinkedConfig == RoomsForSale.Left);
        // The money is exactly the room's cost, so the purchase must leave 0, and the level is one
        // above the offer's required level.
        _player.StartFrom(new() { Level = coral.RequiredLevel + 1, Money = coral.BuyProduct.GetCost() });
        _player.OpenTablet("Rooms");
        Assert.True(_player.Sees(RoomPrice.Format(coral.BuyProduct)));
        var plan = (ExpansionTabView)_player.Tablet.CurrentTabletContent!;
        Assert.Equal((true, false), (IsMarkedOwned(Cell(plan, "start")), IsMarkedOwned(Cell(plan, "left"))));
        var before = Sounds;

        _player.Choose("Coral room");
        _player.Choose("Open this room");
        _player.Wait(0.2f);

        Assert.Equal(0, Money);
        Assert.True(Rooms.IsUnlocked("left"));
        Assert.Equal((before.Success + 1, before.Failure), Sounds);
        Assert.False(Boards("left").IsActive);
        Assert.False(_player.CanClick("Open this room"));
        // The page is read from the tablet again after the purchase rather than reusing the
        // earlier reference, so the checks are on what is shown now.
        var page = (ExpansionTabView)_player.Tablet.CurrentTabletContent!;
        Assert.False(page.PriceLabel.Owner.IsActiveSelf);
        Assert.Equal(StateRoomCellView.PAYED, Cell(page, "left").StateRoom);
        // Buying the left room must not open the one behind it, which still waits for a level.
        Assert.Equal(StateRoomCellView.LOCKED_LEVEL, Cell(page, "back_left").StateRoom);
        Assert.Equal((true, false), (IsMarkedOwned(Cell(page, "left")), IsMarkedOwned(Cell(page, "back_left"))));

        _player.Click("Tablet/back");
        _player.Wait(0.6f);
        // Walks from the starting room into the new one, since the unlocked state alone would not
        // prove that the way through is clear.
        _player.StandAt(SitePlan.StartingRoom.Center.At(0f), yaw: 0f);
        _player.WalkTo(SitePlan.LeftRoom.Center.At(0f));

        _player.Relaunch();
        _player.ContinueGame();
        Assert.True(Rooms.IsUnlocked("left"));
        _player.OpenTablet("Rooms");
        Assert.False(_player.CanClick("Open this room"));
        Assert.Equal(StateRoomCellView.PAYED, Cell((ExpansionTabView)_player.Tablet.CurrentTabletContent!, "left").StateRoom);
        Assert.True(IsMarkedOwned(Cell((ExpansionTabView)_player.Tablet.CurrentTabletContent!, "left")));
    }

    [Theory]
    [InlineData(3, 349)] // Too little money, one short of the room.
    [InlineData(2, 5000)] // Too low a level: the button does not show.
    public void ARoomThatCannotBeBoughtCostsNothing(int level, int money)
    {
        _player.StartFrom(new() { Level = level, Money = money });
        _player.OpenTablet("Rooms");
        var before = Sounds;

        // At level 2 the button cannot be clicked, and clicking it would fail the test for the
        // wrong reason; at level 3 the click goes through and has to be refused.
        if (_player.CanClick("Open this room"))
            _player.Click("Open this room");
        _player.Wait(0.2f);

        Assert.Equal(money, Money);
        Assert.False(Rooms.IsUnlocked("left"));
        Assert.True(Boards("left").IsActive);
        // Only the success count is compared, because the two cases differ in whether anything is
        // pressed at all.
        Assert.Equal(before.Success, Sounds.Success);
    }

    [Fact]
    public void ALevelWonWhileThePlanIsOpenPutsTheRoomsOfThatLevelOnSale()
    {
        _player.StartFrom(new() { Level = 2, Money = 5000 });
        _player.OpenTablet("Rooms");
        var page = (ExpansionTabView)_player.Tablet.CurrentTabletContent!;
        Assert.Equal(StateRoomCellView.LOCKED_LEVEL, Cell(page, "left").StateRoom);

        var rank = _player.See<RankWrapper>();
        // Adds exactly what is missing to the next rank, taking the laundry from level 2 to 3.
        rank.AddExperience(rank.GetExperienceToNextRank());

        // No frame is waited for and the same page object is read, so the cell has to change its
        // state as the experience is added.
        Assert.Equal(StateRoomCellView.CAN_PAY, Cell(page, "left").StateRoom);
        Assert.Equal((false, true), (Cell(page, "left").LevelLabel.Owner.IsActiveSelf, Cell(page, "left").PriceLabel.Owner.IsActiveSelf));
    }

    [Fact]
    public void TheTabletsButtonOpensTheNamingOfTheLaundryAndTheNameStays()
    {
        _player.StartFrom(new());
        _player.OpenTablet();

        _player.Click("Laundry name");
        var popup = _player.See<PopUpLaundryName>();
        _player.WaitUntil("the naming popup is open", () => popup.IsShowed);
        // The naming popup takes the tablet's place; both must not be open together.
        Assert.False(_player.Tablet.IsShowed);
        NamingTour.Rename(_player, "Suds Corner");
        _player.Click("Naming/confirm");
        // The name is confirmed and the popup gone before the relaunch, so the name read
        // afterwards has come through the save.
        _player.WaitUntil("the popup has closed", () => !popup.IsShowed);

        _player.Relaunch();
        _player.ContinueGame();
        Assert.Equal("Suds Corner", _player.See<NameWrapper>().Name);
    }

    /// <summary>
    /// The game's licences with one more for sale from level 3, so that buying is tried whatever the game's balance sells;
    /// the page is made as the tablet makes its own, and shown in the open tablet.
    /// </summary>
    private LicenseItemWidget OpenLicencesWithOneForSale(int money)
    {
        _player.StartFrom(new() { Level = 3, Money = money });
        var container = _player.World.Scenes.Active.Container;
        var washer = (DeviceConfiguration)MachineItems.Washers[^1].DataConfig!;
        var licences = Licenses.All.ToDictionary(license => license.Level);
        // The added licence needs level 3, the level the game is started at, and borrows the icon
        // of the first game licence so that its row can be drawn.
        licences[ForSale] = new()
        {
            Level = ForSale,
            NeedsLaundryLevel = 3,
            Price = LicencePrice,
            IconPrefab = Licenses.All[0].IconPrefab,
            EquipmentToUnlock = [washer],
        };
        container.Rebind<IReadOnlyDictionary<int, LicenseConfig>>(licences);
        // The service is created after the licences are rebound, so that the container builds it
        // with the added one; the page made below then finds both. Swapping these steps would
        // leave the service with the old list.
        container.Rebind<ILicensesService>(container.Create<LicensesService>());

        _player.OpenTablet();
        var tablet = _player.Tablet;
        var page = container.Instantiate(LicensesPage.Template, tablet.ParentDisplay).Require<LicensesTabWindow>();
        page.HideImmediate();
        // The page is set up by hand in this order: hidden, given its tablet, tab button and sound
        // node, initialised, filled, and only then switched to. The tab button is borrowed from
        // the tablet's first page.
        page.Init(tablet, tablet.Pages[0].ButtonTab!, _player.See<Source<SoundEnum>>().GetSoundNode(page));
        page.Init();
        page.UpdateContent();
        tablet.SwitchTabletContent(page);
        // Gives the switch time to finish, so that the caller gets a row it can press.
        _player.Wait(0.4f);
        return page.Items[ForSale];
    }

    /// <summary>
    /// The boards that close off a room. Each Single demands exactly one navigation modificator
    /// with exactly one obstacle, so a room built otherwise throws here instead of testing the
    /// wrong object.
    /// </summary>
    private SceneObject Boards(string room) =>
        _player.See<RoomHandler>().GetByID(room)!.GetAnyModificators<NavRoomModificator>().Single().Obstacles.Single().Owner;

    private static RoomCellView Cell(ExpansionTabView page, string room) => page.Plan!.Cells.Single(cell => cell.IdRoom == room);

    // The tile wears its mark, with its word, where the player sees it.
    private static bool IsMarkedOwned(RoomCellView cell) =>
        cell.GroupPayed is { IsActive: true } mark && UiGroup.AlphaOf(mark) > 0f && mark.GetAllInChildren<Label>().Any(label => label.Text == "Yours");
}
