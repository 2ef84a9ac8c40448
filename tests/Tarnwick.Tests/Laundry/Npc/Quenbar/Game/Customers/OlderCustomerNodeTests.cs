/*
 * Runs the older customer nodes in small trees and checks the status, the blackboard and what was
 * done to the fakes. The tests share one customer, one order of that customer and a registry that
 * gives it out; xUnit builds the class anew for each case, so these start fresh. A test first adds
 * device paths to the order or changes the registry, then starts a tree with the keys from
 * Entries, and mostly runs it to its end. Leaf nodes with a WhenRun callback look at the state in
 * the middle of a run.
 */
using System.Globalization;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Devices;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Orders;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Resources;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;
using static Tarnwick.Laundry.Equipment.Items.ItemType;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar.Game.Customers;

/// <summary>The nodes with which an older customer tree fetches its consumables and goes through the devices of its order.</summary>
public sealed class OlderCustomerNodeTests : TreeFixture
{
    private readonly ReserveService _reserveService = new();
    private readonly Shopper _customer;
    private readonly OneOrder _orders;
    private readonly LaundryOrder _order;

    public OlderCustomerNodeTests()
    {
        // The order needs its owner and the registry needs the order, so they are made in this
        // sequence. The registry finds the order by comparing its owner with this same customer.
        _customer = new(Stage.Root.AddChild("customer"));
        _order = new(_customer, _reserveService, [], []);
        _orders = new(_order);
    }

    /// <summary>
    /// With 3 washers the visits read "washer 0 2 1", "washer 1 1 1" and "washer 2 0 1": name,
    /// devices left, revenue multiplier. With 0 the path holds just the empty slot, nothing is
    /// visited and the tree still succeeds.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    [InlineData(0)]
    public void SelectNextDeviceRunsItsChildrenOnceForEachDeviceOfItsTypeAndCountsThoseLeft(int washers)
    {
        var machines = Enumerable.Range(0, washers).Select(i => Machine.At(Stage.Root, $"washer {i}")).ToList();
        // A slot for which no machine could be found is passed over.
        _order.AddPath(WASHING_MACHINE, [.. machines.Take(1), null, .. machines.Skip(1)]);
        // A path of another type, which must add no visit and must not raise the count of devices
        // left.
        _order.AddPath(DRYER, [Machine.At(Stage.Root, "dryer")]);
        List<string> visits = [];
        var visit = Leaf("visit", Succeeds);
        // The keys are checked while the child runs, since each pass writes them anew for the next
        // device.
        visit.WhenRun = board =>
        {
            var device = (IDeviceInteractive)board.Get(ClientKeys.DeviceInteractable)!;
            Assert.Same(device.InteractionPoint, board.Get(ClientKeys.DeviceTarget));
            Assert.Same(device, board.Get(ClientKeys.HasThingable));
            // The invariant culture keeps the number format the same on any machine.
            visits.Add(string.Create(
                CultureInfo.InvariantCulture,
                $"{device.InteractionPoint.Name} {board.Get(ClientKeys.TargetAmount)} {board.Get(ClientKeys.DeviceInteractableRevenueMultiplier)}"));
        };

        // A Repeater with nothing set loops once, so several visits show that SelectNextDevice
        // itself keeps its parent going while devices remain.
        var tree = Start(new Repeater { Child = new SelectNextDevice(visit) { ItemType = WASHING_MACHINE } }, Entries());

        Assert.Equal(Succeeds, Finish(tree).Status);
        Assert.Equal(machines.Select((_, i) => $"washer {i} {washers - 1 - i} 1"), visits);
    }

    /// <summary>
    /// HasDevice looks for a DRYER path in the order and takes no flag. HasAnyDevice runs its child
    /// when "the count is above zero" equals Flag, so 0 with false runs it and 2 with false does
    /// not.
    /// </summary>
    [Theory]
    [InlineData("has device", 1, true, true)]
    [InlineData("has device", 0, true, false)]
    [InlineData("has any device", 2, true, true)]
    [InlineData("has any device", 0, true, false)]
    [InlineData("has any device", 0, false, true)]
    [InlineData("has any device", 2, false, false)]
    public void ADeviceGuardRunsItsChildOnlyWhenTheOrderOrTheCountSaysSoAndSucceedsEitherWay(
        string guard, int devices, bool flag, bool runsChild)
    {
        _order.AddPath(DRYER, [.. Enumerable.Range(0, devices).Select(i => Machine.At(Stage.Root, $"dryer {i}"))]);
        // The child fails on purpose: a success of the tree then shows that the guard does not
        // pass on its child's result.
        var child = Leaf("child", Fails);
        BehaviourNode node = guard == "has device"
            ? new HasDevice { ItemType = DRYER, Child = child }
            : new HasAnyDevice { Flag = flag, Child = child };

        // The count is written for both guards, though HasAnyDevice is the one tested on it.
        var tree = Start(node, [.. Entries(), (ClientKeys.TargetAmount, devices)]);

        Assert.Equal((Succeeds, runsChild ? "+child -child" : ""), (Finish(tree).Status, Trace));
    }

    [Fact]
    public void WaitAllDeviceCompleteRunsItsChildAgainUntilEveryDeviceHasFinished()
    {
        var (first, second) = (Machine.At(Stage.Root, "first"), Machine.At(Stage.Root, "second"));
        // One unfinished machine is enough to keep the wait going, although the first is ready
        // from the start.
        second.IsReady = false;
        _order.AddPath(WASHING_MACHINE, [first, second]);
        var pauses = 0;
        var pause = Leaf("pause", Succeeds);
        pause.WhenRun = _ => pauses++;
        // The repeater is kept in a variable because the node below it changes its InfiniteLoop,
        // which is checked during the wait and after it.
        var repeater = new Repeater { Child = new WaitAllDeviceComplete { ItemType = WASHING_MACHINE, Child = pause } };

        var tree = Start(repeater, Entries());
        Stage.Step(20);
        Assert.True(tree.IsRunning());
        // Nothing here sets this flag, so it was switched on by the waiting node. It must be off
        // again at the end, or the repeater would go on after the last machine is done.
        Assert.True(repeater.InfiniteLoop);
        Assert.True(pauses > 2, $"It paused {pauses} times.");

        second.IsReady = true;
        Assert.Equal(Succeeds, Finish(tree).Status);
        Assert.False(repeater.InfiniteLoop);
    }

    /// <summary>
    /// A share above zero is used as it is. A missing, zero or negative share counts as 1, the
    /// whole price.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(null, 1f)]
    [InlineData(0f, 1f)]
    [InlineData(-2f, 1f)]
    public void AddMoneyDeviceNodePaysTheShareUnderItsKeyAndTheWholePriceWithoutOne(float? share, float paid)
    {
        var washer = Machine.At(Stage.Root, "washer");
        Purse purse = new();

        // The node needs neither owner nor registry, so the shared entries are left out. A null
        // share is written as a null value under its key.
        var tree = Start(
            new AddMoneyDeviceNode(),
            (ClientKeys.MoneyIncreaser, purse),
            (ClientKeys.DeviceInteractable, washer),
            (ClientKeys.DeviceInteractableRevenueMultiplier, share));

        Assert.Equal(Succeeds, Finish(tree).Status);
        Assert.Equal([(washer, paid)], purse.Paid);
    }

    [Fact]
    public void TheCustomerHoldsItsMachinesLoadsAndStartsThoseReadyThenEmptiesThemAndLetsThemGo()
    {
        var (ready, busy) = (Machine.At(Stage.Root, "ready"), Machine.At(Stage.Root, "busy"));
        // The busy machine is reserved, loaded and emptied like the other, but it must not be
        // started, and it must not stop the tree.
        busy.IsReady = false;
        _order.AddPath(WASHING_MACHINE, [ready, busy]);
        var held = false;
        var look = Leaf("look", Succeeds);
        // The hold is noted between reserving and releasing, because nothing of it is left to see
        // when the tree has ended.
        look.WhenRun = _ => held = ready.IsReserved && busy.IsReserved;
        // Builds one round over the washers: open, set the load, close, then the given last step.
        // Each call makes new nodes, so the second round begins again at the first machine.
        BehaviourNode Load(bool isLoaded, BehaviourNode last) => new Repeater
        {
            Child = new SelectNextDevice(
                new DeviceOpenNode { IsOpen = true },
                new LoadDeviceNode { IsLoaded = isLoaded },
                new DeviceOpenNode { IsOpen = false },
                last)
            {
                ItemType = WASHING_MACHINE,
            },
        };

        var tree = Start(
            new Sequence(new ReserveOrder(), look, Load(true, new InteractDeviceNode()), Load(false, new ReleaseDeviceNode())),
            [.. Entries(), (ClientKeys.ReserveService, _reserveService)]);

        Assert.Equal(Succeeds, Finish(tree).Status);
        Assert.True(held);
        // The ready machine is started once although two rounds visit it, since the second ends in
        // a release and not a start.
        Assert.Equal((1, 0), (ready.Starts, busy.Starts));
        Assert.All([ready, busy], machine => Assert.Equal((false, false, false), (machine.IsReserved, machine.IsOpen, machine.HasThings)));

        // Without an order there is nothing to hold, and without a device nothing to start.
        _orders.Order = null;
        Assert.Equal(Fails, Finish(Start(new ReserveOrder(), Entries())).Status);
        Assert.Equal(Fails, Finish(Start(new InteractDeviceNode(), Entries())).Status);
    }

    /// <summary>
    /// Rejection and both kinds of confirmation end the wait. A pending order, a released one and
    /// no order at all leave the node running.
    /// </summary>
    [Theory]
    [InlineData(null, Runs)]
    [InlineData(OrderStatus.PENDING, Runs)]
    [InlineData(OrderStatus.REJECTED, Succeeds)]
    [InlineData(OrderStatus.COMFIRMED, Succeeds)]
    [InlineData(OrderStatus.CONFIRMED_PARTIALLY, Succeeds)]
    [InlineData(OrderStatus.RELEASED, Runs)]
    public void WaitOrderNodeWaitsUntilTheCustomersOrderHasBeenDecided(OrderStatus? status, BehaviourNode.Status expected)
    {
        // A null status stands for a customer without an order, so the order itself is taken away.
        if (status is { } decided)
            _orders.Status = decided;
        else
            _orders.Order = null;

        var tree = Start(new WaitOrderNode(), Entries());
        Stage.Step(10);

        // The last status is read only once the tree has stopped; a tree still running after ten
        // ticks counts as Runs.
        Assert.Equal(expected, tree.IsRunning() ? Runs : tree.LastStatus());
    }

    /// <summary>
    /// The status must equal the target exactly: a partial confirmation does not pass for a full
    /// one, and a rejection passes when it is the target.
    /// </summary>
    [Theory]
    [InlineData(OrderStatus.COMFIRMED, OrderStatus.COMFIRMED, true, Succeeds)]
    [InlineData(OrderStatus.COMFIRMED, OrderStatus.CONFIRMED_PARTIALLY, true, Fails)]
    [InlineData(OrderStatus.REJECTED, OrderStatus.REJECTED, true, Succeeds)]
    [InlineData(OrderStatus.COMFIRMED, OrderStatus.COMFIRMED, false, Fails)]
    public void OrderValidationHoldsOnlyForTheOrderUnderItsKeyInItsStatus(
        OrderStatus target, OrderStatus status, bool isWritten, BehaviourNode.Status expected)
    {
        _orders.Status = status;

        // In the last case the key holds null while the registry could still find the order by its
        // owner, so the failure shows that the node goes by the key.
        var tree = Start(new OrderValidation { TargetStatus = target }, [.. Entries(), (ClientKeys.LaundryOrder, isWritten ? _order : null)]);

        Assert.Equal(expected, Finish(tree).Status);
    }

    /// <summary>
    /// Services that are no consumables are skipped without asking the racks: POWDER, DRYER, BLEACH
    /// leads to two questions, for POWDER and BLEACH. The first row leads to none.
    /// </summary>
    [Theory]
    [InlineData(new[] { ServiceEnum.DRYER, ServiceEnum.IRONING_BOARD }, new ItemType[0])]
    [InlineData(new[] { ServiceEnum.POWDER, ServiceEnum.DRYER, ServiceEnum.BLEACH }, new[] { POWDER, BLEACH })]
    public void AConsumableThatNoShelfHasIsPassedOverWithoutRunningTheFetch(ServiceEnum[] services, ItemType[] asked)
    {
        LaundryOrder order = new(_customer, _reserveService, [], services.Select(service => new ServiceOrder(service)));
        _orders.Order = order;
        EmptyRacks racks = new();
        var fetch = Leaf("fetch", Succeeds);

        // UntilSuccess runs the sequence again until it succeeds, which lets the search move on
        // from one consumable to the next. The shelf key starts with an old value to show whether
        // the search clears it.
        var tree = Start(
            new UntilSuccess { Child = new Sequence(new FindTheNextResourceToGrab(fetch, new GrabResourceFromShelf()), new HasResourcesToGrab()) },
            [.. Entries(), (ClientKeys.RacksService, racks), (ClientKeys.TargetShelf, "the shelf of an earlier consumable")]);

        Assert.Equal(Succeeds, Finish(tree).Status);
        Assert.Equal(asked, racks.Asked);
        // The empty trace shows that the fetch leaf was not entered, and nothing remains to be
        // grabbed.
        Assert.Equal(("", 0), (Trace, tree.Blackboard.Get<int>(ClientKeys.ResourcesToGrab)));
        // The old shelf is cleared when a consumable was looked for in vain, and left alone when
        // none was looked for.
        Assert.Equal(asked.Length > 0, tree.Blackboard.IsUnset(ClientKeys.TargetShelf));
    }

    /// <summary>
    /// The two keys by which a node gets from the customer to its order; tests append the further
    /// keys their nodes need.
    /// </summary>
    private (string, object?)[] Entries() =>
    [
        (ClientKeys.OrderOwner, _customer),
        (ClientKeys.OrderProcessor, _orders),
    ];

    private sealed class Purse : IMoneyIncreaser
    {
        /// <summary>
        /// Keeps each payment with its device and multiplier, so a test sees both the amount and
        /// the number of calls.
        /// </summary>
        public List<(IDeviceInteractive Device, float Multiplier)> Paid { get; } = [];

        public void TryIncrease(IDeviceInteractive device, float multiplier) => Paid.Add((device, multiplier));
    }

    /// <summary>Racks on which no unit is to be had.</summary>
    private sealed class EmptyRacks : IRacksService
    {
        /// <summary>
        /// Holds the types in the order of asking, repeats included, so a second question for the
        /// same type would show.
        /// </summary>
        public List<ItemType> Asked { get; } = [];

        public RackShelfView? FindNearestShelf(Vector3 startPosition, ItemType needType)
        {
            Asked.Add(needType);
            return null;
        }

        /// <summary>
        /// With no shelf ever found there is nothing to place, reserve or remove, so these members
        /// throw if a node calls them.
        /// </summary>
        public void Add(RackShelfView rackShelfView, int itemId) => throw new NotSupportedException();

        public bool CanPlaceAtShelf(RackShelfView rackShelfView, IGridItem item) => throw new NotSupportedException();

        public bool Accepts(RackShelfView rackShelfView, IGridItem item) => throw new NotSupportedException();

        public void Remove(RackShelfView rackShelfView, int quantity) => throw new NotSupportedException();

        public void ReserveItems(RackShelfView rackShelfView, int amount) => throw new NotSupportedException();

        public void UnreserveItems(RackShelfView rackShelfView, int amount) => throw new NotSupportedException();

        public RackView? GetRackByShelf(RackShelfView rackShelfView) => throw new NotSupportedException();
    }
}
