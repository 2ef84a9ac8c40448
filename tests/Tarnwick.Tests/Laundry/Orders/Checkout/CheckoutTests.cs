/*
 * Plays the self-service checkout inside a running game and checks what the player would see and
 * what the order becomes. The constructor starts a game with two washers, and each test then has a
 * customer served, waits for the popup and clicks through its stack, panel and buttons. Results
 * are read from three places: the popup's widgets, the order processor and the mode switches
 * gathered in _switches. Animations run on game time, so the waits between clicks and checks are
 * part of what is tested.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Screens.Checkout;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Modes.Handlers;
using Tarnwick.Playtest.Samples;
using Tarnwick.Playtest.Tours;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Tests.Laundry.Orders.Checkout;

/// <summary>The checkout in the running game, for a laundry of two cotton-and-synthetics washers.</summary>
public sealed class CheckoutTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    private readonly List<GameMode> _switches = [];
    private readonly SampleCheckout _checkout;

    public CheckoutTests()
    {
        var middle = WalkingTour.MiddleOfTheRoom;
        // The game has to be started before SampleCheckout is built on the player, and the washers
        // are added to its records so that they stand in the room from the start.
        _player.StartFrom(new()
        {
            Level = 8,
            Edit = records =>
            {
                records.AddWasher(MachineItems.Washers[0], middle + new Vector3(-1.65f, 0f, 2f), coins: 0);
                records.AddWasher(MachineItems.Washers[0], middle + new Vector3(-0.55f, 0f, 2f), coins: 0);
            },
        });
        _checkout = new(_player);
        // Listening begins only after the start, so switches signalled while the game was being
        // set up are not in the list.
        SignalsHub.AddListener<SwitchGameModeSignal>(signal => _switches.Add(signal.Mode));
    }

    private CheckoutSelfServicePopup Popup => _checkout.Popup;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void MachinesThatLackAWantedProgrammeServeTheOrderInPartAndAreChargedOnce()
    {
        // The washers know no wool, so the second entry can be covered only in part.
        var customer = _checkout.Serve([[COTTON], [COTTON, WOOL]]);
        _player.Wait(0.6f);
        Assert.True(Popup.IsShowed);
        Assert.Equal(ProcessOrderButtonState.Disabled, Popup.ProcessOrderButtonWidget.State);

        // Both washers are of one kind and share this stack, so each click on it takes the next
        // free one.
        var stack = Popup.MachineItemStack.Elements[0];
        stack.OnClick();
        // One machine for two entries is too few to confirm even in part, and the popup says so
        // with the machines message.
        Assert.Equal((ProcessOrderButtonState.Disabled, true), (Popup.ProcessOrderButtonWidget.State, Popup.WrongMachinesMessage.IsActiveSelf));
        stack.OnClick();
        // A third click with the stack already empty must change nothing.
        stack.OnClick();

        // The second machine lacks wool: a confirmation now would be partial. The panel holds no more than two.
        Assert.Equal(2, Popup.MachinePanel.GetAllSelected().Count);
        Assert.Equal((ProcessOrderButtonState.Partial, false, true),
            (Popup.ProcessOrderButtonWidget.State, Popup.WrongMachinesMessage.IsActiveSelf, Popup.WrongServicesMessage.IsActiveSelf));
        // The price covers both machines, the one that lacks wool included.
        Assert.Equal(24, Popup.MachineRevenue.GetCost());
        Assert.Equal("0/2", stack.AmountInStack.Text);

        // Confirming twice stands for a double click. The customer must be charged 24 and not 48.
        Popup.OnOrderConfirmed();
        Popup.OnOrderConfirmed();
        var order = _checkout.Orders.GetOrder(customer);
        Assert.Equal(OrderStatus.CONFIRMED_PARTIALLY, _checkout.Orders.GetOrderStatus(order));
        Assert.Equal(24, _checkout.RevenueOf(customer));
        // The toggler is closed at once, while the popup is only checked after it has had time to
        // go.
        Assert.False(_checkout.Toggler.IsOpen);
        _player.Wait(0.6f);
        Assert.False(Popup.IsShowed);
        // Confirming asks for no change of game mode, unlike closing the checkout by hand, which
        // returns to Normal.
        Assert.Empty(_switches);
    }

    /// <summary>
    /// A chosen machine flies for half a second, shrinking over the second half; its icon in the panel grows from 0.375 s to
    /// 0.625 s. Moments near each change, with what must be seen then: the picture's scale and the icon's (null: not shown).
    /// </summary>
    [Fact]
    public void AChosenMachineFliesIntoItsPanelSlotAndItsIconGrowsThereAsItLands()
    {
        _checkout.Serve([[COTTON]]);
        _player.Wait(0.6f);
        var stack = Popup.MachineItemStack.Elements[0];
        var slot = Popup.MachinePanel.Elements[0];
        // Both ends of the flight are taken before the click, while nothing has moved yet.
        var (from, to) = (stack.Owner.Position, slot.Owner.Position);
        // The distance between them is a divisor further down, so equal positions would make the
        // measured fraction meaningless.
        Assert.NotEqual(from, to);
        stack.OnClick();

        (float At, (float, float)? Flying, (float, float)? Icon)[] moments =
        [
            (0.1f, (1f, 1f), null),
            (0.2f, (1f, 1f), null),
            (0.32f, (0.05f, 0.95f), null),
            (0.45f, (0.01f, 0.6f), (0.05f, 0.95f)),
            (0.55f, null, (0.05f, 0.999f)),
            (0.7f, null, (1f, 1f)),
        ];
        // The moments count from the click while Wait takes a duration, so each step waits only
        // for the difference, such as 0.12 s between 0.2 and 0.32.
        var elapsed = 0f;
        foreach (var (at, flying, icon) in moments)
        {
            _player.Wait(at - elapsed);
            elapsed = at;
            // The pictures stay in Slots whether or not they are in use, so the active ones are
            // those in flight.
            var shown = Popup.MachineAnimation!.Slots.Where(each => each.Owner.IsActiveSelf).ToList();
            Assert.True(flying is null ? shown.Count == 0 : shown.Count == 1, $"{shown.Count} flying at {at} s");
            // The pattern does not match null, so the checks on the picture are skipped once it
            // has landed.
            if (flying is var (least, most))
            {
                var picture = shown[0].Owner;
                // At an even pace the picture would have a scale of 0.72 at 0.32 s and 0.2 at 0.45
                // s. The bounds are wide so that the easing may differ, but before 0.25 s the
                // scale must be exactly 1.
                Assert.InRange(picture.LocalScale.X, least, most);
                Assert.Same(stack.ViewDTO!.Config.ItemView.Icon, shown[0].Icon.Sprite);

                // On its way: off the stack, and at the slot by the time it has shrunk away.
                var left = Vector3.Distance(picture.Position, to) / Vector3.Distance(from, to);
                Assert.InRange(left, 0f, at < 0.4f ? 0.95f : 0.1f);
            }

            // Before 0.375 s the icon must be switched off and not merely small, so the slot looks
            // empty until the picture is nearly there.
            Assert.Equal(icon is not null, slot.Icon.Owner.IsActiveSelf);
            if (icon is var (smallest, largest))
                Assert.InRange(slot.Icon.Owner.LocalScale.X, smallest, largest);
        }

        // The flight used one of the pictures already there and added none.
        Assert.Equal(3, Popup.MachineAnimation!.Slots.Count);
    }

    [Fact]
    public void TwoMachinesChosenAtOnceFlyEachInItsOwnPictureAndAGivenBackIconShrinksAway()
    {
        _checkout.Serve([[COTTON], [COTTON]]);
        _player.Wait(0.6f);
        var stack = Popup.MachineItemStack.Elements[0];
        stack.OnClick();
        // A few frames lie between the clicks, far less than the half second of a flight, so the
        // second machine starts while the first is still in the air.
        _player.WaitFrames(3);
        stack.OnClick();
        _player.Wait(0.1f);
        Assert.Equal(2, Popup.MachineAnimation!.Slots.Count(each => each.Owner.IsActiveSelf));
        _player.Wait(0.8f);
        // By now 0.9 s have passed since the second click, enough for both flights and for the
        // icons to finish growing.
        Assert.DoesNotContain(Popup.MachineAnimation.Slots, each => each.Owner.IsActiveSelf);
        Assert.Equal(3, Popup.MachineAnimation.Slots.Count);
        Assert.All(Popup.MachinePanel.Elements.Take(2), each => Assert.Equal(1f, each.Icon.Owner.LocalScale.X));

        // Given back, the icon shrinks to nothing over a quarter of a second, and the marks go at once.
        var slot = Popup.MachinePanel.Elements[0];
        // Clicking a filled panel slot gives its machine back.
        slot.OnClick();
        Assert.False(slot.SelectedRight.IsActiveSelf || slot.SelectedWrong.IsActiveSelf);
        _player.Wait(0.1f);
        // At 0.1 s of the quarter second an even pace would leave a scale of 0.6, so the icon must
        // be neither whole nor gone.
        Assert.InRange(slot.Icon.Owner.LocalScale.X, 0.05f, 0.95f);
        _player.Wait(0.3f);
        Assert.Equal(0f, slot.Icon.Owner.LocalScale.X);
    }

    [Fact]
    public void AWantedServiceShowsThePictureOfItsGoodInItsOwnColoursBesideGlyphsInInk()
    {
        _checkout.Serve([[COTTON]], ServiceEnum.DRYER);
        _player.Wait(0.6f);

        var service = Popup.ClientServiceGroup.Elements.Single().TextWithIcon.Icon;
        // A sprite without an Icon is a picture and not a glyph. White leaves its own colours as
        // they are, while a glyph has to be tinted to show in ink.
        Assert.Null(service.Sprite!.Icon);
        Assert.Equal(Color.White, service.Color);
        // First throws if no text in the popup has a glyph, so the colour check cannot pass for
        // want of one.
        var programme = Popup.Owner.GetAllInChildren<TextWithIcon>().First(text => text.Icon.Sprite?.Icon is not null).Icon;
        Assert.NotEqual(Color.White, programme.Color);
    }

    [Fact]
    public void GivingAMachineBackFreesItsEntryAndItsPrice()
    {
        _checkout.Serve([[COTTON]]);
        _player.Wait(0.6f);
        Popup.MachineItemStack.Elements[0].OnClick();
        // The washer also knows synthetics, which was not asked for. An extra programme does not
        // make the fit partial.
        Assert.Equal(ProcessOrderButtonState.Normal, Popup.ProcessOrderButtonWidget.State);
        Assert.Equal(StateType.RIGHT_SELECTION, Popup.ClientMachineGroup.Elements[0].CurrentState);

        Popup.MachinePanel.Elements[0].OnClick();
        // The entry, the price and the button must all fall back together; a price left behind
        // would charge for a machine no longer chosen.
        Assert.Equal((0, ProcessOrderButtonState.Disabled), (Popup.MachineRevenue.GetCost(), Popup.ProcessOrderButtonWidget.State));
        Assert.Equal(StateType.DEFAULT, Popup.ClientMachineGroup.Elements[0].CurrentState);
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("close button")]
    public void HoweverItIsClosedTheOrderWaitsAndTheCounterCanServeAgain(string how)
    {
        var customer = _checkout.Serve([[COTTON]]);
        _player.Wait(0.6f);
        Popup.MachineItemStack.Elements[0].OnClick();

        if (how == "back key")
            _player.Press(Key.Escape);
        else
            Popup.BackButton.OnClicked();
        _player.Wait(0.6f);

        Assert.False(Popup.IsShowed);
        Assert.False(_checkout.Toggler.IsOpen);
        // Exactly one switch is expected, so neither way of closing may signal the mode twice.
        Assert.Equal([GameMode.Normal], _switches);
        // Closing is not refusing: the order stays pending, which is what allows the same customer
        // to be served again below.
        Assert.Equal(OrderStatus.PENDING, _checkout.Orders.GetOrderStatus(_checkout.Orders.GetOrder(customer)));

        _checkout.Toggler.Open(customer);
        _player.Wait(0.6f);
        Assert.True(Popup.IsShowed);
        // The machine chosen before closing must not come back with the popup, nor its price.
        Assert.Equal((0, 0), (Popup.MachineRevenue.GetCost(), Popup.MachinePanel.GetAllSelected().Count));
    }

    [Theory]
    [InlineData("reserved")]
    [InlineData("broken")]
    public void AChosenMachineThatIsTakenWhileTheCheckoutIsOpenIsGivenBackAndNotConfirmed(string how)
    {
        var customer = _checkout.Serve([[COTTON]]);
        _player.Wait(0.6f);
        Popup.MachineItemStack.Elements[0].OnClick();
        Assert.Equal(ProcessOrderButtonState.Normal, Popup.ProcessOrderButtonWidget.State);
        // The panel keys its selection by machine Guid, which leads to the model here and to the
        // view in the scene further down.
        var chosen = (WashingMachine)_player.See<IItemHandler>().GetModel(Popup.MachinePanel.GetAllSelected().Keys.Single())!;

        // A reservation is heard at once; a breakdown is only found when the player confirms.
        if (how == "reserved")
            _player.See<ReserveService>().Reserve((IReservable)_player.See<IItemHandler>().GetView(chosen.Guid)!, new SampleCheckout.Customer(), true);
        else
            chosen.Break(float.MaxValue);
        // The click confirms nothing: it finds the breakdown and gives the machine back, which
        // brings this case to the same state as the reservation.
        if (how == "broken")
            Popup.ProcessOrderButtonWidget.Behavior.OnClicked();

        Assert.Empty(Popup.MachinePanel.GetAllSelected());
        Assert.Equal((0, ProcessOrderButtonState.Disabled), (Popup.MachineRevenue.GetCost(), Popup.ProcessOrderButtonWidget.State));
        Assert.Equal(OrderStatus.PENDING, _checkout.Orders.GetOrderStatus(_checkout.Orders.GetOrder(customer)));
        Assert.True(Popup.IsShowed);

        // The other washer is still free, and serves.
        Popup.MachineItemStack.Elements[0].OnClick();
        // The stack must now offer the other washer, not the one just taken.
        Assert.NotEqual(chosen.Guid, Assert.Single(Popup.MachinePanel.GetAllSelected()).Key);
        _player.Wait(0.6f);
        Popup.ProcessOrderButtonWidget.Behavior.OnClicked();
        Assert.Equal(OrderStatus.COMFIRMED, _checkout.Orders.GetOrderStatus(_checkout.Orders.GetOrder(customer)));
        // The path holds the views in the scene, so the taken washer is compared as a view and not
        // by its model.
        Assert.NotSame(_player.See<IItemHandler>().GetView(chosen.Guid), _checkout.Orders.GetOrder(customer)!.GetPath(ItemType.WASHING_MACHINE)[0]);
    }

    [Fact]
    public void APickedServiceThatRunsOutLeavesTheTotalAndTheOrderIsJudgedWithoutIt()
    {
        // A checkout of its own, over a laundry whose dryers the test frees and takes.
        var dryers = new Dryers();
        var container = _player.World.Scenes.Active.Container;
        // The rebinding has to come before the popup is instantiated, since the popup is given its
        // service handler from this container.
        container.Rebind<IServiceHandler>(dryers);
        var popup = container.Instantiate(CheckoutScreen.Template, _player.World.Scenes.Active.Root.Find("Windows"));
        popup.Init();
        _checkout.Serve([[COTTON]], ServiceEnum.DRYER);
        _player.Wait(0.6f);

        popup.MachineItemStack.Elements[0].OnClick();
        popup.ServiceGroup.Elements.Single(slot => slot.Service == ServiceEnum.DRYER).OnClick();
        Assert.True(popup.ServiceRevenue.GetCost() > 0);
        // Normal needs both parts: the machine fits its entry and the wanted dryer is picked.
        Assert.Equal(ProcessOrderButtonState.Normal, popup.ProcessOrderButtonWidget.State);

        // The last free dryer is taken: heard as a reservation, which refreshes the checkout.
        dryers.Free = 0;
        // The washer reserved must not be the chosen one, or the machine would be given back too
        // and the order could not be judged on the missing dryer alone.
        var other = _player.See<IItemHandler>().GetAllModelsOf<WashingMachine>().First(machine =>
            !popup.MachinePanel.GetAllSelected().ContainsKey(machine.Guid));
        _player.See<ReserveService>().Reserve((IReservable)_player.See<IItemHandler>().GetView(other.Guid)!, new SampleCheckout.Customer(), true);

        Assert.Empty(popup.ServiceGroup.GetAllSelected());
        Assert.Equal(0, popup.ServiceRevenue.GetCost());
        // With the dryer gone, the total must be the machine's price alone, written in the popup's
        // own format.
        Assert.Equal(popup.MachineRevenue.ToString(CheckoutSelfServicePopup.REVENUE_FORMAT), popup.TotalRevenueText.Text);
        // The machine still covers its entry, so the order can be served, but only in part.
        Assert.Equal(ProcessOrderButtonState.Partial, popup.ProcessOrderButtonWidget.State);
        popup.Owner.Destroy();
    }

    /// <summary>
    /// A service handler whose only service is the dryer and whose stock the test sets by hand. Add
    /// and Remove pass their arguments on as events and leave Free as it is.
    /// </summary>
    private sealed class Dryers : IServiceHandler
    {
        public event Action<ServiceEnum, int>? OnAddService;
        public event Action<ServiceEnum, int>? OnRemoveService;

        public int Free { get; set; } = 1;

        public void Add(ServiceEnum service, int amount) => OnAddService?.Invoke(service, amount);

        public void Remove(ServiceEnum service, int amount) => OnRemoveService?.Invoke(service, amount);

        /// <summary>
        /// Built anew at each call from the current Free, so at zero the dryer is still listed,
        /// with an amount of 0.
        /// </summary>
        public List<ServiceAmountProperty> GetUnlockedAll(HashSet<ServiceEnum>? excluded = null) => [new(ServiceEnum.DRYER, Free)];

        public HashSet<ServiceEnum> GetAvailableServices() => [ServiceEnum.DRYER];

        public IReadOnlyCollection<ServiceAmountProperty> GetAll() => [];
    }

    [Fact]
    public void LeavingTheRegisterClosesTheCheckoutThatWasOpen()
    {
        _checkout.Serve([[COTTON]]);
        _player.Wait(0.6f);
        // Leaving the register mode must close the checkout with no key or button pressed in the
        // popup.
        _player.See<CashRegisterGameModeHandler>().Disable();
        _player.Wait(0.6f);
        Assert.False(_checkout.Toggler.IsOpen);
        Assert.False(Popup.IsShowed);
    }
}
