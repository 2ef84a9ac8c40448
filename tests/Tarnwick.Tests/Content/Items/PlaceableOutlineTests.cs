/*
 * Checks which outline the game's own furniture shows when the player looks at it, in a new
 * laundry. Place creates a thing through the item handler and stands it in the room. Select then
 * plays the part of the look by selecting the selectables of one mode, GazeStage.ShownOn reads the
 * state shown, and Deselect ends the look. Outlined does all three in one go, while tests that
 * change something during a look call Select and Deselect themselves. The player is started in the
 * constructor and disposed after each test.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Boxes.Creation;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Laundry.Fixtures;
using Tarnwick.Tests.Laundry.Player.Interaction;

namespace Tarnwick.Tests.Content.Items;

/// <summary>The game's own placeables, in a new laundry, tell by their outline whether the player can use or move them.</summary>
public sealed class PlaceableOutlineTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    /// <summary>
    /// Counts the things placed so far in this test, so that Place can give each its own spot.
    /// </summary>
    private int _placed;

    public PlaceableOutlineTests() => _player.StartFrom(new());

    private IItemHandler Items => _player.See<IItemHandler>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AMachineMidCycleAndATakenSeatAreBusyWhileFreeOnesAreReady()
    {
        var running = Place<WashingMachineView>(MachineItems.Washers[0]);
        var free = Place<WashingMachineView>(MachineItems.Washers[0]);
        var seat = Place<WaitingSpot>(FurnishingItems.Bench);
        running.Interact();
        // The machine gets two frames to start, and the next line confirms that it runs before any
        // outline is judged.
        _player.WaitFrames(2);
        Assert.True(running.Device!.IsProcessed);

        Assert.Equal(DeviceState.Busy, Outlined(running, GameMode.Normal));
        Assert.Equal(DeviceState.Ready, Outlined(free, GameMode.Normal));
        Assert.Equal(DeviceState.Ready, Outlined(seat, GameMode.Normal));

        // Taken while looked at, the seat turns busy at once; it is free again once the look has left.
        var store = Select(seat, GameMode.Normal);
        seat.Reserve(true);
        Assert.Equal(DeviceState.Busy, GazeStage.ShownOn(seat.Owner));
        // The look ends before the seat is given up, so the final check finds no outline: freeing
        // a seat that is not looked at must not light it.
        Deselect(store);
        seat.Reserve(false);
        Assert.Equal(DeviceState.None, GazeStage.ShownOn(seat.Owner));
    }

    [Fact]
    public void ARegisterWorkedByACashierHasNoOutline()
    {
        var register = Place<CashRegisterView>(FurnishingItems.Register);
        Assert.Equal(DeviceState.Ready, Outlined(register, GameMode.Normal));

        // The register is looked at first and reserved afterwards, so the outline has to vanish
        // during the look. The second look, after Deselect, checks that it does not come back
        // while the cashier holds the register.
        var store = Select(register, GameMode.Normal);
        Cashier cashier = new();
        Assert.True(_player.See<CashRegisterHandler>().TryReserve(cashier, register));
        Assert.Equal(DeviceState.None, GazeStage.ShownOn(register.Owner));
        Deselect(store);
        Assert.Equal(DeviceState.None, Outlined(register, GameMode.Normal));

        // The release goes by the employee's id alone, so it must be the same id that the
        // reservation was made with.
        _player.See<CashRegisterHandler>().Release(cashier.Data.Id);
        Assert.Equal(DeviceState.Ready, Outlined(register, GameMode.Normal));
    }

    [Theory]
    [InlineData("Items/powder", DeviceState.Ready)]
    [InlineData("Items/fern", DeviceState.None)]
    [InlineData("Machines/pocketWasher", DeviceState.None)]
    public void AShelfInvitesOnlyABoxOfGoods(string carried, DeviceState shown)
    {
        var rack = Place<RackView>(RackItems.All[0]);
        var kind = Catalogue.Database.ItemConfigs.Single(config => config.ItemView.ItemName == carried);
        var box = _player.See<IBoxesCreator>().Create(kind.Id);
        // The signal is dispatched without waiting for it, so some frames pass and the mode is
        // then asserted. Without that check, a switch that had not happened would look like a
        // shelf that shows nothing.
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.BoxCarrying, box.Owner.Require<IInteractablesStorage>()));
        _player.WaitFrames(3);
        Assert.Equal(GameMode.BoxCarrying, _player.See<IGameModeProvider>().CurrentGameMode);

        // The selectables belong to the shelf, but the outline is read from the rack that holds
        // it, so the Select helper for items does not fit here.
        var shelf = rack.Shelves[0];
        var store = shelf.Owner.Require<SelectableStore>();
        foreach (var selectable in store.Where(each => each.Mode == GameMode.BoxCarrying))
            selectable.Select();
        Assert.Equal(shown, GazeStage.ShownOn(rack.Owner));
        Deselect(store);
    }

    private T Place<T>(ItemConfig kind)
        where T : Item
    {
        // The model is looked up by the kind's id and the view made from it is a real item, not a
        // ghost.
        var view = Items.Create(Items.GetModel(kind.Id), ghost: false);
        // Things stand in a row 1.5 apart so that they do not share a spot: the first at -3 from
        // the middle of the room, the second at -1.5, the third at 0.
        Hands.Stand(view.Owner, WalkingTour.MiddleOfTheRoom + new Vector3(-3f + 1.5f * _placed++, 0f, 0f));
        _player.WaitFrames(1);
        return Assert.IsType<T>(view);
    }

    // What the look shows as it finds the object in the mode: each selectable of the mode selects, in order.
    private static DeviceState Outlined(Item item, GameMode mode)
    {
        var store = Select(item, mode);
        var shown = GazeStage.ShownOn(OutlinedObject(item));
        // The look is ended before returning, so a later call on the same item starts afresh, as
        // the register test does three times.
        Deselect(store);
        return shown;
    }

    /// <summary>
    /// The store is returned with its selectables still selected, and the caller has to pass it to
    /// Deselect to end the look.
    /// </summary>
    private static SelectableStore Select(Item item, GameMode mode)
    {
        var store = item.Owner.Require<SelectableStore>();
        foreach (var selectable in store.Where(each => each.Mode == mode))
            selectable.Select();
        return store;
    }

    private static void Deselect(SelectableStore store)
    {
        // This goes through the selectables of all modes, so the caller need not remember which
        // mode was selected.
        foreach (var selectable in store)
            selectable.Deselect();
    }

    private static SceneObject OutlinedObject(Item item) => item.Owner.Require<Outline>().Owner;

    /// <summary>
    /// A bare employee with no body, enough for the register handler to reserve by. Its new Guid is
    /// the id that the test later releases.
    /// </summary>
    private sealed class Cashier : IEmployee
    {
        public EmployeeModel Data { get; private set; } = new(Guid.NewGuid(), EmployeeType.CASHINER);

        public void Init(EmployeeModel data) => Data = data;
    }
}
