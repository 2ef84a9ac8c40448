/*
 * Drives single tutorial steps by sending the quest handler its commands, then raises the game
 * events that each step should react to. The results are read from the messages the scene has
 * heard, in order, and from markers, colliders and button rules. A test first names the messages
 * it wants through Listen, since others are not recorded. Events go out through the signals hub or
 * straight through the sign, and a few frames are let pass after a signal before its effect is
 * checked. Each test gets its own game, because the test framework builds a new instance of the
 * class for each.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Screens.Tutorial;
using Tarnwick.Content.Tutorial;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Tutorial.Conditions;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Tests.Scenarios;

namespace Tarnwick.Tests.Laundry.Hud.Tutorial;

/// <summary>The quest data's commands and the listeners they switch, in a laundry past its tutorial.</summary>
public sealed class TutorialCommandsTests : IDisposable
{
    private readonly TutorialScene _scene = TutorialScene.From(new());

    public void Dispose() => _scene.Dispose();

    private TutorialQuestHandler Driver => _scene.Driver;
    private SignHandler Sign => _scene.Player.See<SignHandler>();

    [Fact]
    public void TheSignStepHearsOnlyTheFirstOpening()
    {
        var wrapper = _scene.Player.See<TutorialQuestWrapper>();
        // The sign is blocked first, so that finding it enabled below proves that the command
        // unblocked it.
        wrapper.BlockSign(true);
        _scene.Listen(("Sign", "DayStarted"));

        _scene.Command("StartQuestSign");
        Assert.True(wrapper.InteractColliderSign.Enabled);
        Assert.True(Driver.MarkerSign.IsActiveSelf);

        // Closing is no opening and must stay silent. Of the two openings that follow, the first
        // sends DayStarted and hides the marker, and the second adds nothing.
        Sign.ToggleState(false);
        Assert.Empty(_scene.Heard);
        Sign.ToggleState(true);
        Sign.ToggleState(true);
        Assert.Equal(["Sign:DayStarted"], _scene.Heard);
        Assert.False(Driver.MarkerSign.IsActiveSelf);
    }

    [Fact]
    public void TheClosingStepKeepsAnOpenSignAndTheCarWaitsUntilTheLaundryIsClosed()
    {
        Sign.ToggleState(true);
        var toggles = 0;
        // Subscribed after the sign was opened, so the counter sees only toggles that the command
        // itself would cause.
        Sign.OnToggledEvent += _ => toggles++;
        var car = _scene.Player.See<TutorialQuestWrapper>().CarView;
        _scene.Listen(("Sign", "DayEnded"), ("Day", "End"));

        _scene.Command("StartQuestEndDay");
        Assert.Equal(0, toggles);
        Assert.False(car.InteractCollider.Enabled);

        // Opening again tells nothing. The first closing sends the message and frees the car, and
        // the repeated closing is not told a second time.
        Sign.ToggleState(true);
        Sign.ToggleState(false);
        Sign.ToggleState(false);
        Assert.Equal(["Sign:DayEnded:1"], _scene.Heard);
        Assert.True(car.InteractCollider.Enabled);

        SignalsHub.DispatchAsync(new DayEndedSuccessfullySignal());
        // The dispatch is not awaited, so frames have to pass before its message can be expected.
        _scene.Player.WaitFrames(2);
        Assert.Equal(["Sign:DayEnded:1", "Day:End"], _scene.Heard);
    }

    [Fact]
    public void TheCoinStepTellsTheRunningSumOfDeposits()
    {
        _scene.Listen(("MoneyGun", "SetMoney"));
        _scene.Command("StartQuestMoneyGun");
        // Each message carries the total so far and not the single deposit: 30 gives 30, then 45
        // gives 30 + 45 = 75.
        foreach (var amount in (int[])[30, 45])
        {
            SignalsHub.DispatchAsync(new CashCleanerSentIntoAccountSignal(amount));
            _scene.Player.WaitFrames();
        }

        _scene.Command("EndQuestMoneyGun");
        // Sent after the step has ended, this deposit must go unheard; a listener still switched
        // on would add a message with 85.
        SignalsHub.DispatchAsync(new CashCleanerSentIntoAccountSignal(10));
        _scene.Player.WaitFrames();
        Assert.Equal(["MoneyGun:SetMoney:30", "MoneyGun:SetMoney:75"], _scene.Heard);
    }

    [Fact]
    public void TheFirstCrateIsMadeOnceWithItsShelfAndIsFoundAgainAfterARestart()
    {
        _scene.Command("StartGrabbingAirConditionerBox");
        // The repeated command has to find the crate already there and must neither make a second
        // one nor stock the shelf again.
        _scene.Command("StartGrabbingAirConditionerBox");
        _scene.Player.Wait(3f);
        var crate = Assert.Single(Boxes());
        var shelf = _scene.Player.World.Scenes.Active.Root.GetInChildren<RackView>()!.Shelves[0];
        Assert.Equal(10, shelf.ItemsCount);
        Assert.True(Driver.MarkerUniversal.IsActiveSelf);
        Assert.True(Driver.FirstQuestArrowUI.IsActiveSelf);
        Assert.True(Vector3.Distance(crate.Owner.Position, Driver.MarkerUniversal.Position) < 1f);

        // The save has to be written before the relaunch, because ContinueGame picks up from what
        // was stored.
        _scene.Player.See<Tarnwick.Laundry.Framework.Saves.IPlayerDataHandler>().SaveImmediately();
        _scene.Player.Relaunch();
        _scene.Player.ContinueGame();
        _scene.AwaitDriver();
        _scene.Command("StartGrabbingAirConditionerBox");
        // The view is fetched anew, since the one from before the relaunch belongs to the earlier
        // world. One crate and a shelf of 10, not 20, show that the command recognised the
        // restored state.
        crate = Assert.Single(Boxes());
        Assert.Equal(10, _scene.Player.World.Scenes.Active.Root.GetInChildren<RackView>()!.Shelves[0].ItemsCount);
        Assert.Equal(crate.Owner.Position, Driver.MarkerUniversal.Position);
    }

    [Fact]
    public void TheRegistersPageOpensOnlyTheFirstTimeTheCheckoutShows()
    {
        _scene.Command("StartQuestCassa");
        var register = _scene.Player.See<IItemHandler>().GetAllModelsOf<CashRegisterItemModel>().Single();
        // The step hangs the marker on the register's own object. When the step ends, the marker
        // has to go back under the driver, as the last assertion checks.
        Assert.Same(_scene.Player.See<IItemHandler>().GetView(register.Guid)!.Owner, Driver.MarkerCashRegister.Parent);
        Assert.True(Driver.MarkerCashRegister.IsActiveSelf);

        var checkout = _scene.Player.See<IViewportHandler>().GetWindow<CheckoutSelfServicePopup>()!;
        var page = _scene.Player.See<TutorialPopUp>();
        // On the first pass the page must show or be waiting to show; on the second it must do
        // neither. Its content stays the register's page both times, so only the showing tells the
        // passes apart.
        for (var time = 0; time < 2; time++)
        {
            checkout.Show();
            _scene.Player.Wait(1f);
            Assert.Equal(time == 0, page.IsShowed || page.IsWaiting);
            Assert.Same(TutorialKits.Cassa, page.CurrentContent);
            // Page and checkout are both closed, so the next pass starts from the same state and a
            // page left open cannot pass for a new one.
            page.Hide();
            checkout.HideImmediate();
            _scene.Player.Wait(1f);
        }

        _scene.Command("EndQuestCassa");
        Assert.False(Driver.MarkerCashRegister.IsActiveSelf);
        Assert.Same(Driver.Owner, Driver.MarkerCashRegister.Parent);
    }

    [Fact]
    public void TheDeliveryMarkerGoesWithTheNextBoxThatIsPickedUp()
    {
        _scene.Command("DeliveryArrived");
        Assert.True(Driver.MarkerDeliveryZone.IsActiveSelf);
        Grab();
        Assert.False(Driver.MarkerDeliveryZone.IsActiveSelf);

        // Switched on by the other command, the marker goes with the first box, and a further box
        // must not bring it back.
        _scene.Command("StartDeliveryMarker");
        Grab();
        Assert.False(Driver.MarkerDeliveryZone.IsActiveSelf);
        Grab();
        Assert.False(Driver.MarkerDeliveryZone.IsActiveSelf);
    }

    [Fact]
    public void APlacementIsToldOncePerObjectAndABoxPutDownIsNoDevice()
    {
        var items = _scene.Player.See<IItemHandler>();
        // The signal carries the register as a pickable, so that interface is taken from the
        // raycast target of its view.
        var register = items.GetView(items.GetAllModelsOf<CashRegisterItemModel>().Single().Guid)!.Raycastable.Implements<IPickable>()!;
        var registerName = "PlaceDevice:" + FurnishingItems.Register.DataConfig!.Prefab.Name;
        // The test also listens for the item with id 0, so that a placed box reported under that
        // id would show up among the messages.
        var idZero = _scene.Player.See<IItemConfigWrapper>().GetConfigBy(0).DataConfig!.Prefab.Name;
        _scene.Listen(("PlaceDevice", FurnishingItems.Register.DataConfig!.Prefab.Name), ("PlaceDevice", idZero));

        var listener = Driver.ChekerPayTutorial;
        listener.ListenPlacing(true);
        Place(register);
        // The same object placed again while the listener stays on is not told twice.
        Place(register);
        Assert.Equal([registerName], _scene.Heard);

        // A placement made while the listener is off is lost. Switching it on again also forgets
        // which objects were told, so the register is reported once more, which makes two messages
        // in all.
        listener.ListenPlacing(false);
        Place(register);
        listener.ListenPlacing(true);
        Place(register);
        Assert.Equal([registerName, registerName], _scene.Heard);

        // The player carries the first crate a few steps and puts it down.
        _scene.Command("StartGrabbingAirConditionerBox");
        _scene.Player.Wait(3f);
        var crate = Assert.Single(Boxes());
        _scene.Player.WalkTo(crate.Owner.Position + new Vector3(0.4f, 0f, 1.4f) with { Y = 0f });
        _scene.Player.LookAt(crate.Owner.Position + Vector3.Up * 0.2f);
        // The crate is lifted and put down by the player's input and not through Place, so the
        // game raises its own events for it.
        _scene.Player.HoldInteract(0.8f);
        _scene.Player.Press(Tarnwick.Laundry.Player.Input.Desktop.Shortcut.SecondAction);
        _scene.Player.Wait(0.5f);
        _scene.Player.Interact();
        _scene.Player.WaitUntil("the crate is down", () => crate.Transportable.IsPlaced);
        // Gives a wrongly sent message time to arrive before the list is checked for being
        // unchanged.
        _scene.Player.Wait(0.5f);
        Assert.Equal([registerName, registerName], _scene.Heard);
    }

    [Fact]
    public void AnOrderForDeliveryIsToldUnitByUnitInItsOrder()
    {
        var washer = TutorialQuests.TemplateName(MachineItems.Washers[0]);
        var bleach = TutorialQuests.TemplateName(ConsumableItems.Bleach);
        _scene.Listen(("AddDevice", washer), ("AddDevice", bleach));
        Driver.ChekerPayTutorial.ListenDeliveryStarted(true);

        // The washer stands on both sides of the bleach, so grouping equal items or sorting them
        // would change the three expected messages.
        SignalsHub.DispatchAsync(new DeliveryOrderCreatedSignal([MachineItems.Washers[0].Id, ConsumableItems.Bleach.Id, MachineItems.Washers[0].Id]));
        _scene.Player.WaitFrames(2);
        Assert.Equal([$"AddDevice:{washer}", $"AddDevice:{bleach}", $"AddDevice:{washer}"], _scene.Heard);
    }

    [Fact]
    public void GelOnAShelfIsToldPerUnitAndTheShelfOnce()
    {
        _scene.Listen(("AddChemical", "Gel"), ("RackItem_GEL", "Placed"), ("RackItem_POWDER", "Placed"));
        Driver.ChekerPayTutorial.ListenPayingServices(true);
        Driver.ChekerPayTutorial.ListenItemPlaceAtRack(true);

        SignalsHub.DispatchAsync(new ResourceItemAddedSignal(ItemType.GEL, 4));
        SignalsHub.DispatchAsync(new ResourceItemAddedSignal(ItemType.POWDER, 2));
        _scene.Player.WaitFrames(2);
        // Four units of gel give four AddChemical messages but a single RackItem_GEL message.
        Assert.Equal(4, _scene.Heard.Count(message => message == "AddChemical:Gel"));
        // The rack messages are filtered out by prefix, so their place among the gel messages does
        // not matter, only their order among themselves.
        Assert.Equal(["RackItem_GEL:Placed", "RackItem_POWDER:Placed"], _scene.Heard.Where(message => message.StartsWith("RackItem", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheTutorialsPayRuleLetsOnlyTheListedItemsBeBoughtUpToTheirCounts()
    {
        var (listed, other) = (MachineItems.Washers[0], MachineItems.Washers[1]);
        var warehouse = _scene.Player.See<Warehouse>();
        var items = _scene.Player.See<IItemHandler>();
        using TutorialButtonCondition rule = new(warehouse, [new(listed, 2)], items);

        // The rule counts what the warehouse holds against the limit of 2: at 0 and at 1 the
        // listed washer may be bought, and at 2 it is refused. The other washer is refused
        // throughout.
        for (var bought = 0; bought < 2; bought++)
        {
            Assert.True(rule.CanActivateButton(listed));
            Assert.False(rule.CanActivateButton(other));
            warehouse.Add(items.GetModel(listed.Id));
        }

        Assert.False(rule.CanActivateButton(listed));
        Assert.False(rule.CanActivateButton(other));

        // The command puts the tutorial's rule in the driver's place for button conditions, and
        // the end of the chemical shop step puts the normal one back.
        _scene.Command("StartPayTechShop");
        Assert.IsType<TutorialButtonCondition>(Driver.ButtonCondition);
        _scene.Command("EndFindChemicalShop");
        Assert.IsType<NormalButtonCondition>(Driver.ButtonCondition);
    }

    [Fact]
    public void ASwitchedOnZoneCheckerTellsAtOnceWhereThePlayerIs()
    {
        // The laundry marker is expected exactly when the player stands outside, so one spot is
        // taken on each side.
        var checker = Driver.CheckerLayndry;
        (bool Inside, Vector3 Spot)[] cases = [(false, new(3f, 0f, -3f)), (true, new(0f, 0f, 3f))];
        foreach (var (inside, spot) in cases)
        {
            // The checker is off while the player is moved, so it cannot have followed the move.
            // The assertion comes right after switching it on, with no frame between, so the
            // answer must come from the switching on itself.
            checker.Owner.SetActive(false);
            _scene.Player.StandAt(spot, yaw: 0f);
            _scene.Player.WaitFrames(2);
            checker.Owner.SetActive(true);
            Assert.Equal(!inside, Driver.MarkerLaundry.IsActiveSelf);
        }
    }

    /// <summary>
    /// The service lists saved entries, and each is turned into its live view through its Guid.
    /// </summary>
    private List<BoxView> Boxes()
    {
        var boxes = _scene.Player.See<IBoxesService>();
        return [.. boxes.GetViews().Select(saved => boxes.GetView(saved.Guid)!)];
    }

    /// <summary>
    /// Only announces that a box was grabbed; no box changes hands, and the frame lets the
    /// listeners react.
    /// </summary>
    private void Grab()
    {
        SignalsHub.DispatchAsync(new BoxGrabbedSignal(BoxType.ConsumablesBox));
        _scene.Player.WaitFrames();
    }

    /// <summary>
    /// Only announces the placement; the item itself is not moved.
    /// </summary>
    private void Place(IPickable item)
    {
        SignalsHub.DispatchAsync(new ItemPlacedSignal(item));
        _scene.Player.WaitFrames();
    }
}
