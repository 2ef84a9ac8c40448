/*
 * Follows a customer through the real laundry, from the entrance to its leaving, and checks which
 * behaviour trees it ran and what it left behind in the session, the queue, the orders and the
 * machines. The constructor opens the laundry, stops the game's own customers, adds a second
 * washer and puts a fixed order generator in the scene's container. Arrive sends a customer in,
 * and ArriveAndOrder also waits until it has ordered and checks the state that this should leave.
 * The tests then confirm or refuse the order, or change the sign, the washers or the shelves, and
 * wait in game time for the outcome.
 */
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Hud.Bubbles;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Customers.Trees;
using Tarnwick.Laundry.Npc.Customers.Trees.Fabrics;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Samples;
using Tarnwick.Tests.Laundry.Fixtures;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Tests.Laundry.Npc.Customers.Trees;

/// <summary>
/// One customer in the new laundry, with a second washer stood beside the first: it walks in, queues at the register with
/// two machines promised, orders cotton twice, and is served as the test decides.
/// </summary>
public sealed class CustomerRoadTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    private readonly List<WashingMachineView> _washers;
    /// <summary>
    /// Kept as a field because tests set its services, which has to happen before the customer
    /// orders.
    /// </summary>
    private readonly CottonTwice _generator = new();

    public CustomerRoadTests()
    {
        // A day already under way, so no customers of the game's own come in a pack, and none come one by one either.
        _player.StartFrom(new() { IsOpen = true, TimeOfDay = 0.05f });
        _player.See<INPCClientSpawner>().IsRunning = false;
        var items = _player.See<IItemHandler>();
        // Single also holds the start to exactly one washer; the numbers of promised machines in
        // these tests count on two in all.
        var first = _player.World.Scenes.Active.Root.GetAllInChildren<WashingMachineView>().Single();
        var second = (WashingMachineView)Stand(MachineItems.Washers[0], first.Owner.Position + new Vector3(-1.2f, 0f, 0f));
        _washers = [first, second];
        // Done before a customer arrives, since the order is made when it reaches the register.
        Scene.Rebind<IOrderGenerator<LaundryOrder>>(_generator);
    }

    /// <summary>
    /// Looked up at each use, so it follows whichever scene is active.
    /// </summary>
    private Tarnwick.Engine.Injection.Container Scene => _player.World.Scenes.Active.Container;

    private LaundryOrderProcessor Orders => _player.See<LaundryOrderProcessor>();

    private IClientSessionDataHandler Session => _player.See<IClientSessionDataHandler>();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The order asks for cotton twice. Offering cotton on both washers meets it and pays each
    /// machine in full; offering wool on both makes it a partial confirmation, and each machine
    /// pays half.
    /// </summary>
    [Theory]
    [InlineData(OrderStatus.COMFIRMED, 1f)]
    [InlineData(OrderStatus.CONFIRMED_PARTIALLY, 0.5f)]
    public void AServedCustomerLoadsAndWaitsForItsMachinesThenGivesThemBackAndLeaves(OrderStatus status, float multiplier)
    {
        var customer = ArriveAndOrder();
        var order = (LaundryOrder)Orders.GetOrder(customer.Client)!;
        var programmes = status == OrderStatus.COMFIRMED ? new[] { COTTON } : [WOOL];
        // Every washer is offered under its Guid with the same list of programmes, and no services
        // are granted because none were ordered.
        Assert.True(Orders.ConfirmOrder(order, _washers.ToDictionary(washer => washer.Guid, _ => (IReadOnlyList<WashingMachineType>)programmes), [], null, true));
        Assert.Equal(status, Orders.GetOrderStatus(order));

        // A washer that is no longer ready has been loaded and set going, so this takes in the
        // walk from the register and both loadings.
        _player.WaitUntil("both washers run", () => _washers.All(washer => !washer.IsReady), withinSeconds: 60f);
        Assert.All(_washers, washer => Assert.True(washer.IsBusy));
        _player.WaitUntil("the customer has gone", () => customer.IsDespawned, withinSeconds: 600f);

        Assert.Equal(
            ["Go to Laundry", "Enter Queue", "Wait in Queue", "Handle order", "Grab consumables", "Load washing machines",
                "Wait for all machines", "Release washing machines", "Leave Laundry"],
            customer.Executor.Ran);
        // One payment for each washer, in the order they stand in the list. The casts to object
        // give both sides the same tuple type, so that the devices can be compared.
        Assert.Equal(_washers.Select(washer => ((object)washer, multiplier)), customer.Payments.Select(pay => ((object)pay.Device, pay.Multiplier)));
        Assert.All(_washers, washer => Assert.False(washer.IsReserved));
        // The promise has to be gone from the customer and from the session's sum alike, or later
        // customers would find too few machines.
        Assert.Equal((0, 0), (Session.GetReservedMachines(customer.Client), Session.ReservedMachinesSum));
        Assert.Null(Orders.GetOrder(customer.Client));
        Assert.Null(customer.Client.CurrentQueue);
    }

    /// <summary>
    /// The second value lists the trees expected after the washers are released, joined by commas;
    /// an order without ironing goes from the dryers straight to leaving.
    /// </summary>
    [Theory]
    [InlineData(false, "Load dryers,Wait for all dryers,Release dryers,Leave Laundry")]
    [InlineData(true, "Load dryers,Wait for all dryers,Release dryers,Handle ironing boards,Leave Laundry")]
    public void AfterItsWashersACustomerDriesAndIronsAsItsOrderSays(bool irons, string after)
    {
        // Both devices stand in either case, so an ironing board left alone is due to the order
        // and not to a missing board.
        var dryer = Stand(MachineItems.Dryers[0], new(-3.2f, 0f, 2.5f));
        var board = Stand(MachineItems.IroningBoards[0], new(-3.2f, 0f, 4f));
        _generator.Services = irons ? [ServiceEnum.DRYER, ServiceEnum.IRONING_BOARD] : [ServiceEnum.DRYER];

        var customer = ArriveAndOrder();
        var order = (LaundryOrder)Orders.GetOrder(customer.Client)!;
        Assert.True(Orders.ConfirmOrder(order, _washers.ToDictionary(washer => washer.Guid, _ => (IReadOnlyList<WashingMachineType>)[COTTON]), _generator.Services, null, true));
        Assert.Equal(OrderStatus.COMFIRMED, Orders.GetOrderStatus(order));
        // The long limit covers the whole wash, which has to end before anything goes into the
        // dryer.
        _player.WaitUntil("the dryer runs", () => !((IDeviceInteractive)dryer).IsReady, withinSeconds: 600f);
        _player.WaitUntil("the customer has gone", () => customer.IsDespawned, withinSeconds: 900f);

        // Skips up to "Release washing machines" and then that tree itself, leaving what came
        // after it.
        Assert.Equal(after, string.Join(',', customer.Executor.Ran.SkipWhile(tree => tree != "Release washing machines").Skip(1)));
        Assert.All(new[] { dryer, board }.Cast<IDeviceInteractive>(), device => Assert.False(device.IsReserved));
        Assert.Equal(0, Session.ReservedMachinesSum);
    }

    [Fact]
    public void ARejectedCustomerLeavesAndGivesBackTheMachinesItWasPromised()
    {
        var customer = ArriveAndOrder();
        var order = (LaundryOrder)Orders.GetOrder(customer.Client)!;
        // With no machine offered for either wash the confirmation returns false, and this is what
        // counts as a rejection.
        Assert.False(Orders.ConfirmOrder(order, new Dictionary<Guid, IReadOnlyList<WashingMachineType>>(), [], null, true));
        _player.Machine.Log.TakeErrors();

        _player.WaitUntil("the customer has gone", () => customer.IsDespawned, withinSeconds: 120f);
        // Handling the order is followed at once by leaving: no consumables, no loading, and so no
        // release tree either. The promised machines must therefore come back in some other way,
        // which the sum below checks.
        Assert.Equal(["Go to Laundry", "Enter Queue", "Wait in Queue", "Handle order", "Leave Laundry"], customer.Executor.Ran);
        Assert.Empty(customer.Payments);

        // Else nobody else could be promised these two machines until night.
        Assert.Equal(0, Session.ReservedMachinesSum);
        Assert.True(Session.HasFreeMachines(2));
        // The saved queue has to be empty too, or a reload would bring the rejected customer back
        // to the register.
        Assert.Empty(SavedQueue(_player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!).Clients);
    }

    [Fact]
    public void ACustomerWhoFindsTooFewMachinesWaitsAsTheOneWaitingCustomerThenLeaves()
    {
        // Three machines are wanted and two stand, so the wish cannot be met, and two seconds of
        // patience bring the end soon.
        var customer = Arrive(wanted: 3, patience: 2f);
        _player.WaitUntil("it waits for machines", () => Session.IsClientWaiting(customer.Client), withinSeconds: 60f);
        // It waits inside the queue, at its head, and not somewhere beside it.
        Assert.True(customer.Client.CurrentQueue!.IsFirst(customer.Client));
        Assert.True(customer.Store.TryGetData<int>(ClientDataKeys.MachinesToReserve, out var wanted) && wanted == 3);

        _player.WaitUntil("the customer has gone", () => customer.IsDespawned, withinSeconds: 120f);
        // "Wait for free machines" stands where "Wait in Queue" would be, and no order is ever
        // handled.
        Assert.Equal(["Go to Laundry", "Enter Queue", "Wait for free machines", "Leave Laundry"], customer.Executor.Ran);
        Assert.False(Session.IsAnyClientWaiting());
    }

    [Fact]
    public void ACustomerWhoFindsTheSignTurnedGoesAwayWithoutQueueing()
    {
        // The constructor opened the laundry, so the sign is turned back before the customer sets
        // out. The customer still walks in and learns of it in "Enter Queue".
        _player.See<SignHandler>().ToggleState(false);
        var customer = Arrive(wanted: 1);

        _player.WaitUntil("the customer has gone", () => customer.IsDespawned, withinSeconds: 120f);
        Assert.Equal(["Go to Laundry", "Enter Queue", "Leave Laundry"], customer.Executor.Ran);
        // Adds up every queue of the session, so a place taken in any of them would show.
        Assert.Equal((0, 0), (Session.ReservedMachinesSum, Session.ClientsInQueues.Values.Sum(queue => queue.Count)));
    }

    [Fact]
    public void EachKindOfTaskHasATreeOfItsOwnName()
    {
        var customer = Arrive(wanted: 1);
        var trees = _player.See<INPCClientBehaviorTreesService>().Trees;

        // Enum.GetValues sorts by value, so Skip(1) drops the lowest kind; the trees must cover
        // exactly the rest.
        Assert.Equal(Enum.GetValues<NPCClientTaskType>().Skip(1), trees.Keys.Order());
        // The names are listed in the order of the enum's values, so a new kind or a changed value
        // has to be entered here at its place.
        Assert.Equal(
            ["Go to Laundry", "Enter Queue", "Wait in Queue", "Wait for free machines", "Leave Laundry", "Handle order",
                "Grab consumables", "Load washing machines", "Wait for all machines", "Release washing machines", "Load dryers",
                "Wait for all dryers", "Release dryers", "Handle ironing boards"],
            trees.OrderBy(pair => pair.Key).Select(pair => pair.Value.CreateTree(customer.Container).TreeName));
        // The service already has a fabric for loading dryers; a second of the same kind must be
        // refused as the service is made.
        Assert.Throws<InvalidOperationException>(() => new NPCClientBehaviorTreesService([.. trees.Values, new LoadDryersClientTreeFabric()]));
    }

    [Fact]
    public void AWaitingCustomerIsPromisedItsMachinesAsSoonAsEnoughStand()
    {
        var customer = Arrive(wanted: 3);
        _player.WaitUntil("it waits for machines", () => Session.IsClientWaiting(customer.Client), withinSeconds: 60f);
        Assert.NotEmpty(ShownBubbles());

        // The third washer brings the free machines up to the three wanted. It stands beside the
        // second at the same spacing that the constructor uses.
        Stand(MachineItems.Washers[0], _washers[1].Owner.Position + new Vector3(-1.2f, 0f, 0f));
        _player.WaitUntil("it orders at the register", () => Orders.GetOrder(customer.Client) is not null, withinSeconds: 60f);
        // Once promised its machines, the customer goes on through the ordinary queue trees and
        // does not enter the queue a second time.
        Assert.Equal(["Go to Laundry", "Enter Queue", "Wait for free machines", "Wait in Queue", "Handle order"], customer.Executor.Ran);
        Assert.Equal((3, false), (Session.GetReservedMachines(customer.Client), Session.IsAnyClientWaiting()));
        Assert.Empty(ShownBubbles());
    }

    [Fact]
    public void AWaitingCustomerAtTheHeadStepsBackForOneBehindItWhoHoldsMachines()
    {
        // The first customer must already be waiting at the head before the second is sent in, or
        // there would be nobody to step back.
        var waiting = Arrive(wanted: 3);
        _player.WaitUntil("it waits for machines", () => Session.IsClientWaiting(waiting.Client), withinSeconds: 60f);
        // Two machines are free and two are wanted, so this one can be promised its machines while
        // the first, who wants three, cannot.
        var served = Arrive(wanted: 2);

        _player.WaitUntil("the one behind orders", () => Orders.GetOrder(served.Client) is not null, withinSeconds: 60f);
        var queue = waiting.Client.CurrentQueue!;
        // With two in the queue, first and last together give its whole order: they have changed
        // places.
        Assert.True(queue.IsFirst(served.Client) && queue.IsLast(waiting.Client));
        Assert.True(Session.IsClientWaiting(waiting.Client));
        Assert.Equal(["Go to Laundry", "Enter Queue", "Wait for free machines"], waiting.Executor.Ran);
    }

    [Fact]
    public void ACustomerTakenAwayWhileItWaitsForMachinesLeavesNeitherItsBubbleNorItsEarsBehind()
    {
        var customer = Arrive(wanted: 3);
        _player.WaitUntil("its countdown shows", () => ShownBubbles().Count > 0, withinSeconds: 60f);

        // The body goes back to the pool in the middle of a tree, so the wait never reaches an end
        // of its own and has to be cleaned up by the despawn.
        customer.Container.Resolve<IPrefabPool>().Despawn(customer.Body);
        _player.WaitFrames();
        Assert.Empty(ShownBubbles());
        Assert.False(Session.IsAnyClientWaiting());

        // Another wait of the same body must not be ended by a wait that is no more.
        Session.SetWaiting(customer.Client, 1);
        Stand(MachineItems.Washers[0], _washers[1].Owner.Position + new Vector3(-1.2f, 0f, 0f));
        _player.WaitFrames(2);
        Assert.True(Session.IsClientWaiting(customer.Client));
    }

    [Fact]
    public void AServedCustomerTakesItsPowderFromTheNearestShelfThatHasSome()
    {
        var racks = _player.World.Scenes.Active.Root.GetAllInChildren<RackView>();
        var near = racks.Single();
        // Placed on the far side of the second washer, to be the more distant of the two racks.
        var far = (RackView)Stand(RackItems.SmallShelving, _washers[1].Owner.Position + new Vector3(-1.4f, 0f, 0f));
        // Equal stock on both shelves, so that distance alone can decide between them.
        Stock(near.Shelves[0], 2);
        Stock(far.Shelves[0], 2);
        _generator.Services = [ServiceEnum.POWDER];

        var customer = ArriveAndOrder();
        var order = (LaundryOrder)Orders.GetOrder(customer.Client)!;
        Assert.True(Orders.ConfirmOrder(order, _washers.ToDictionary(washer => washer.Guid, _ => (IReadOnlyList<WashingMachineType>)[COTTON]), [ServiceEnum.POWDER], null, true));
        _player.WaitUntil("both washers run", () => _washers.All(washer => !washer.IsReady), withinSeconds: 60f);

        // One unit is gone from the near shelf, 2 to 1, and the far one still has its 2.
        Assert.Equal((1, 2), (near.Shelves[0].ItemsCount, far.Shelves[0].ItemsCount));
        // The rack must be let go after the powder is taken, or it would stay busy for whoever
        // comes next.
        Assert.False(near.IsBusy);
        Assert.Equal("Load washing machines", customer.Executor.Ran[^1]);
    }

    /// <summary>
    /// Starts a customer 1.5 m from the entrance along negative z, so that it has to walk in. The
    /// wanted number is how many machines it asks to be promised, and patience is how many seconds
    /// it waits for them. It returns at once; the caller has to let time pass.
    /// </summary>
    private TreeCustomer Arrive(int wanted, float patience = 30f)
    {
        var entrance = _player.World.Scenes.Active.Root.GetInChildren<LaundrySetup>()!.PointLaundryEntrance;
        var customer = new TreeCustomer(Scene, _player.World.Scenes.Active.Root, entrance.Position + new Vector3(0f, 0f, -1.5f), wanted, new() { WashingMachineBubbleTime = patience });
        customer.Client.StartInitialTasks();
        return customer;
    }

    /// <summary>
    /// Brings a customer to the point where its order is pending. It needs two free machines, and
    /// checks on the way that the customer is first at the register, holds both promises and has
    /// had no failed tree. Tests that need services have to set them on the generator beforehand.
    /// </summary>
    private TreeCustomer ArriveAndOrder()
    {
        Assert.True(Session.HasFreeMachines(2));
        var customer = Arrive(wanted: 2);
        _player.WaitUntil("it orders at the register", () => Orders.GetOrder(customer.Client) is not null, withinSeconds: 60f);

        var register = _player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
        Assert.Same(register.QueueHandler, customer.Client.CurrentQueue);
        Assert.True(register.QueueHandler!.IsFirst(customer.Client));
        Assert.Equal(2, Session.GetReservedMachines(customer.Client));
        Assert.Equal(OrderStatus.PENDING, Orders.GetOrderStatus(Orders.GetOrder(customer.Client)));
        Assert.Equal(["Go to Laundry", "Enter Queue", "Wait in Queue", "Handle order"], customer.Executor.Ran);
        Assert.False(customer.Executor.HasFailed);

        // The queue is saved with it, so that a reload puts it back in its place with its machines.
        var saved = Assert.Single(SavedQueue(register).Clients);
        // Although "Handle order" is running, what is saved is a single task of waiting in the
        // queue.
        var task = Assert.IsType<WaitInQueueClientTask>(Assert.Single(saved.Tasks));
        Assert.Equal((register.Guid.ToString(), 2), (task.CashRegisterId, task.MachinesToReserve));
        return customer;
    }

    /// <summary>
    /// Makes a real item and not a ghost, then sets it down at the position. Calling it while a
    /// customer waits is how tests add machines in mid-run.
    /// </summary>
    private Item Stand(ItemConfig kind, Vector3 position)
    {
        var items = _player.See<IItemHandler>();
        var view = items.Create(items.GetModel(kind.Id), ghost: false);
        Hands.Stand(view.Owner, position);
        return view;
    }

    private void Stock(RackShelfView shelf, int units)
    {
        for (var i = 0; i < units; i++)
        {
            var item = _player.See<IPrefabPool>().Spawn(ConsumableItems.Powder.DataConfig!.Prefab).Require<IGridItem>();
            // The id is given before the shelf is asked whether it can take the item. A shelf
            // without room fails the test here and not later by a wrong count.
            item.ItemId = ConsumableItems.Powder.Id;
            Assert.True(shelf.CanPlaceItem(item));
            shelf.PlaceItem(item);
        }
    }

    private CashRegisterQueueData SavedQueue(CashRegisterView register) =>
        _player.See<IQueueDataHandler>().GetCashRegisterData(register.Guid.ToString())!;

    /// <summary>
    /// Counts bubbles whose owner is active, so one that is hidden but still in the scene is taken
    /// as gone.
    /// </summary>
    private List<ClientBubbleWidget> ShownBubbles() =>
        [.. _player.World.Scenes.Active.Root.GetAllInChildren<ClientBubbleWidget>().Where(bubble => bubble.Owner.IsActive)];

    /// <summary>
    /// Makes each order the same: two cotton washes, plus whatever services are set at the moment
    /// of ordering. Fixed orders let a test know beforehand which programmes satisfy the customer.
    /// </summary>
    private sealed class CottonTwice : IOrderGenerator<LaundryOrder>
    {
        public ServiceEnum[] Services { get; set; } = [];

        public LaundryOrder GenerateOrder(IOrderOwner owner) =>
            new(owner, new(), [new WashingMachineOrder([COTTON]), new WashingMachineOrder([COTTON])], Services.Select(service => new ServiceOrder(service)));
    }
}
