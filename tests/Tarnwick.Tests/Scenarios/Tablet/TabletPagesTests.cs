/*
 * Exercises the tablet's shared behaviour: cart counts, order and clear buttons, segments and
 * cards, opening and closing, gamepad use, and the flight of goods to the warehouse icon. Counts
 * live in card data held by the tablet's storage service, and the page widgets and carts are views
 * of it, so a test may change a count through a counter or straight on the data. The helpers look
 * only at the page and segment in sight, so the tablet must be open on the right page before they
 * are called.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Laundry.Hud.Tablet.Cards;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Laundry.Hud.Tablet.Pagination;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tablet;

/// <summary>The tablet of the composed game: its shell, its cart pages and the flight of bought goods.</summary>
public sealed class TabletPagesTests : IDisposable
{
    private readonly Player _player = new();

    private TabletPopUp Tablet => _player.Tablet;

    /// <summary>
    /// Evaluated again at each use, so the widgets are looked up afresh; OfType drops the null of a
    /// page that has no cart.
    /// </summary>
    private IEnumerable<ShoppingCartWidget> Carts => Tablet.Pages.Select(page => page.Owner.GetInChildren<ShoppingCartWidget>(true)).OfType<ShoppingCartWidget>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void UnitsAddedOnOnePageShowInTheCartOfEveryPageUntilTakenOutAgain()
    {
        _player.StartFrom(new() { Money = 1000 });
        _player.OpenTablet("Machines");
        var counter = CounterOf(MachineItems.Washers[0]);

        for (var i = 0; i < 3; i++)
            counter.IncreaseCount();
        Assert.Equal(2, Carts.Count());
        // Each cart must hold a single line with a count of 3, not three lines of 1.
        Assert.All(Carts, cart => Assert.Equal(3, Assert.Single(cart.ItemWidgets).Key.AddedCount.Value));

        // One press more than was added, so the last one meets a count of 0 and must leave the
        // carts empty.
        for (var i = 0; i < 4; i++)
            counter.DecreaseCount();
        Assert.All(Carts, cart => Assert.Empty(cart.ItemWidgets));
    }

    [Fact]
    public void TheCountStopsAtNinetyNineAndItsPriceFollows()
    {
        var washer = MachineItems.Washers[0];
        _player.StartFrom(new() { Money = 1000 });
        _player.OpenTablet("Machines");
        var counter = CounterOf(washer);

        // One press beyond the limit: the hundredth has to change neither the count nor the price.
        for (var i = 0; i < 100; i++)
            counter.IncreaseCount();

        Assert.Equal(99, Card(washer).AddedCount.Value);
        Assert.Equal($"${99 * washer.Product.Transaction.GetCost()}", counter.AddedPriceView.Text);
    }

    [Fact]
    public void TheOrderButtonWorksOnlyWhileTheBalanceCoversTheCart()
    {
        var washer = MachineItems.Washers[0];
        // A dollar short of two washers, so two in the cart are too dear and one is affordable.
        _player.StartFrom(new() { Money = 2 * washer.Product.Transaction.GetCost() - 1 });
        _player.OpenTablet("Machines");
        var (counter, cart) = (CounterOf(washer), CartShown());

        counter.IncreaseCount();
        counter.IncreaseCount();
        Assert.False(cart.BuyButton.Behavior.Button.Interactable);

        // The button must follow the cart downwards as well: taking one unit out makes it usable
        // without reopening the page.
        counter.DecreaseCount();
        Assert.True(cart.BuyButton.Behavior.Button.Interactable);
    }

    [Fact]
    public void ClearingEmptiesEveryCategoryWithTheRefusalSound()
    {
        _player.StartFrom(new() { Money = 1000 });
        _player.OpenTablet("Machines");
        CounterOf(MachineItems.Washers[0]).IncreaseCount();
        // The powder belongs to another category than the page in sight, so its count is set on
        // the data directly; clearing must reach it too.
        Card(ConsumableItems.Powder).AddedCount.Value = 4;
        var refusals = _player.Heard(SoundEnum.INTERNET_SHOP_PURCHASE_FAILED);

        _player.Click("Clear cart");

        Assert.All(_player.See<ITabletStorageService>().GetAllItems().Values, data => Assert.Equal(0, data.AddedCount.Value));
        // The sound is heard once for the whole clearing, although two items were emptied.
        Assert.Equal(refusals + 1, _player.Heard(SoundEnum.INTERNET_SHOP_PURCHASE_FAILED));
        Assert.All(Carts, each => Assert.Empty(each.ItemWidgets));
    }

    [Fact]
    public void ThePageShownTwiceListsEachCardOnceAndKeepsItsSegment()
    {
        _player.StartFrom(new() { Money = 1000 });
        _player.OpenTablet("Machines");
        var pagination = Tablet.CurrentTabletContent!.Owner.GetInChildren<PaginationWidget>()!;
        var (machines, racks) = ((PaginationPageWidget)pagination.Events[0].PageWidget, (PaginationPageWidget)pagination.Events[1].PageWidget);
        var listed = machines.Cards.Count;
        Assert.Same(pagination.Events[0], pagination.LastActive);
        // With an empty page the comparisons below would hold trivially.
        Assert.True(listed > 0);

        Tablet.CurrentTabletContent.Show();
        Assert.Equal(listed, machines.Cards.Count);
        // Distinct models rule out a list that has the right length but repeats a card.
        Assert.Equal(listed, machines.Cards.Values.Select(card => card.Model).Distinct().Count());

        _player.Click("Shelving");
        Assert.Equal((false, true), (machines.ScrollRect.Owner.IsActiveSelf, racks.ScrollRect.Owner.IsActiveSelf));
        // Leaving a segment empties its list of cards; they are not merely hidden along with the
        // scroll area.
        Assert.Empty(machines.Cards);

        _player.Click("Close");
        _player.Wait(0.6f);
        _player.Press(Shortcut.Tablet);
        _player.Wait(0.6f);
        // The pagination widget is the one fetched before closing, so this shows that it remembers
        // the second segment through a closing and an opening.
        Assert.Same(pagination.Events[1], pagination.LastActive);
        Assert.True(racks.ScrollRect.Owner.IsActiveSelf);
    }

    /// <summary>The cards are pooled, so a card drawn for a washer comes back for a dryer: it must not keep the washer's programmes.</summary>
    [Fact]
    public void EachMachineCardDrawsTheProgrammesOfItsOwnMachineAndOnlyThoseAtEveryShowing()
    {
        _player.StartFrom(new() { Money = 1000 });
        var contents = _player.See<IWashingMachinesConfigStorage>().WashingTypeContents;
        // The second showing is the one that gets used cards back after the page was closed.
        for (var showing = 0; showing < 2; showing++)
        {
            _player.OpenTablet("Machines");
            var page = Tablet.CurrentTabletContent!.Owner.GetAllInChildren<PaginationPageWidget>().First(each => each.ScrollRect.Owner.IsActiveSelf);
            var drawn = page.Cards.Values.ToDictionary(card => card.Model!.Config, ProgrammeIconsDrawn);
            // Makes sure that the page includes machines other than washers, so that the
            // comparison below covers cards on which a washer's icons could linger.
            Assert.Contains(MachineItems.Dryers[0], drawn.Keys);
            Assert.Contains(MachineItems.IroningBoards[0], drawn.Keys);
            // A washer's card must draw the icons of its machine types in their sorted order, and
            // a card with any other configuration none.
            Assert.All(drawn, card => Assert.Equal(
                card.Key.DataConfig is WashingMachineConfig washer ? [.. washer.MachineTypes.Order().Select(type => contents[type].Icon)] : [],
                card.Value));
            _player.Click("Close");
            _player.Wait(0.6f);
        }
    }

    [Fact]
    public void OpeningSoundsOnceAPressWhileOpenDoesNothingAndClosingIsSilent()
    {
        _player.StartFrom(new());
        _player.Press(Shortcut.Tablet);
        _player.Wait(0.6f);
        Assert.Equal(Tablet.Pages[0], Tablet.CurrentTabletContent);
        Assert.True(Tablet.Pages[0].IsShowed);
        // Read after the opening and before the second press, so the later comparison with the
        // same count covers both that press and the closing.
        var sounds = _player.Heard(SoundEnum.TABLET_OPENING_CLOSING);

        // Sent to the input controller itself, so the signal arrives while the tablet is open
        // whatever the key handling would let through.
        _player.See<IInputController>().TriggerInteractionInput(InteractionType.Tablet, InteractionSubtype.None, InteractionButtonType.Down);
        _player.Wait(0.3f);
        _player.Click("Close");
        _player.Wait(0.6f);

        // The first 1 is the opening; the second, read at the end, shows that nothing was added
        // since.
        Assert.Equal((1, 1), (sounds, _player.Heard(SoundEnum.TABLET_OPENING_CLOSING)));
        Assert.False(Tablet.IsShowed);
    }

    [Fact]
    public void TheTabletIsUsedWithTheGamepadAlone()
    {
        _player.StartFrom(new() { Money = 500 });
        _player.PlaysWith = DeviceKind.Gamepad;
        var stored = _player.See<Warehouse>().GetAll().Count;

        _player.Press(GamepadButton.LeftShoulder);
        _player.Wait(0.6f);
        _player.Choose("Furnishings", byGamepad: true);
        // Bought by the card's own button, with no cart or order between, so one more item is in
        // the warehouse at once.
        _player.Choose("Buy", near: "$40", byGamepad: true);

        Assert.Equal(stored + 1, _player.See<Warehouse>().GetAll().Count);
    }

    [Fact]
    public void AFlightWithoutATargetBringsTheWarehouseIconAndEndsOncePerIcon()
    {
        _player.StartFrom(new());
        var flight = _player.See<WarehouseAnimPopUp>();
        var landed = 0;

        // The null is the missing target, and the callback counts landings.
        SignalsHub.DispatchAsync(new CreateProductDeliveryAnimSignal(Icon.Box, new(640f, 360f), null, () => landed++));
        _player.Wait(0.3f);
        // Sampled in mid-flight, while the warehouse icon is out; by the end of the next wait it
        // has gone back.
        var shownAt = UiRect.Of(flight.IconWarehouse).AnchoredPosition;
        _player.Wait(1.5f);

        Assert.Equal(flight.Emitter.Count, landed);
        // Only the height is compared, with a tolerance of 5, whereas the resting place below must
        // match exactly.
        Assert.Equal(UiRect.Of(flight.PointShow).AnchoredPosition.Y, shownAt.Y, 5f);
        Assert.Equal(UiRect.Of(flight.PointHide).AnchoredPosition, UiRect.Of(flight.IconWarehouse).AnchoredPosition);
        Assert.False(flight.Emitter.IsPlaying);
    }

    /// <summary>
    /// Rows that are switched off or hold no sprite are left out, so this lists what is really
    /// drawn, in the order of the widgets.
    /// </summary>
    private static List<Sprite?> ProgrammeIconsDrawn(ItemCardWidget card) =>
        [.. card.Owner.GetAllInChildren<TextWithIcon>()
            .Where(programme => programme.Icon.IsActiveAndEnabled && programme.Icon.Sprite is not null)
            .Select(programme => programme.Icon.Sprite)];

    /// <summary>
    /// Gives the storage's own data object, which is also the key under which the page keeps its
    /// card.
    /// </summary>
    private ItemCardData Card(ItemConfig config) => _player.See<ITabletStorageService>().GetOrCreateNewCardData(config);

    /// <summary>
    /// Works only for an item on the segment in sight: First throws if no segment is active, and
    /// the lookup throws if the item has no card there.
    /// </summary>
    private ItemCardCounterWidget CounterOf(ItemConfig config)
    {
        var page = Tablet.CurrentTabletContent!.Owner.GetAllInChildren<PaginationPageWidget>().First(each => each.ScrollRect.Owner.IsActiveSelf);
        return page.Cards[Card(config)].Owner.GetInChildren<ItemCardCounterWidget>(true)!;
    }

    private ShoppingCartWidget CartShown() => Tablet.CurrentTabletContent!.Owner.GetInChildren<ShoppingCartWidget>()!;
}
