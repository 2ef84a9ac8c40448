/*
 * Runs one whole visit of a customer, once for a wash the washers offer and once for one they do
 * not. Fill puts on the blackboard what the nodes of Visit look up by key, then Start readies the
 * body and sets the tree going. From there the tree leads, while the test polls, notes the stages
 * it sees and processes the pending order, until the body is inactive again. Money, coins, tips
 * and stock are then compared with their values before the visit, and reservations with zero.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Hud.Bubbles;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Game.Animations;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Devices;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Orders;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Queue;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Resources;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Tips;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Waiting;
using Tarnwick.Laundry.Npc.Quenbar.Game.Delegates;
using Tarnwick.Laundry.Npc.Quenbar.Game.Movement;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Generation;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;
using static Tarnwick.Laundry.Equipment.Items.ItemType;
using EmployeePool = Tarnwick.Laundry.Npc.Employees.NPCSpawner;

namespace Tarnwick.Tests.Scenarios;

/// <summary>
/// Nothing in play builds a customer of the older tree nodes, so the test does what the older creation of a customer would
/// have done: it takes a body from the pool, fills its tree's blackboard and starts it, in a laundry fitted out for a busy
/// day. It stands in for the cashier, too, and serves the order when it comes.
/// </summary>
public sealed class OlderCustomerTreeTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// A missing amount of soft coins counts as zero.
    /// </summary>
    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;

    [Theory]
    [InlineData(COTTON, OrderStatus.COMFIRMED, 12)]
    [InlineData(WOOL, OrderStatus.CONFIRMED_PARTIALLY, 6)]
    public void ACustomerOnAnOlderTreeQueuesIsServedWashesWaitsCollectsAndLeaves(
        WashingMachineType washing, OrderStatus decided, int coins)
    {
        // The washers of the busy laundry wash cotton, not wool: a wool wash is served in part, at half the machine's price.
        _player.StartFrom(new() { Level = 2, Edit = BusyLaundry.Edit });
        var scene = _player.World.Scenes.Active.Container;
        // Both generators are replaced before the tree starts, because the order is made from
        // within it. One machine, one powder and one bleach make the sums at the end predictable.
        scene.Rebind<IWashingMachinesCountGenerator>(new OneMachine());
        scene.Rebind<IOrderGenerator<LaundryOrder>>(new Wanted(washing));
        // Taken before the customer exists, as the base for the differences checked at the end.
        var (powder, bleach) = (Stock(ServiceEnum.POWDER), Stock(ServiceEnum.BLEACH));
        var money = Money;

        var customer = _player.See<EmployeePool>().Spawn(_player.See<EnvironmentSetup>().FirstClientSpawnPoint.Position);
        // Visit is static and shared by both cases, so each runs its own clone and fills that
        // clone's blackboard.
        var tree = BehaviourTree.Clone(Visit);
        // Has to come before Start, as the nodes find their services, targets and actions on the
        // blackboard.
        Fill(tree.Blackboard, customer);
        Start(customer, tree);

        var orders = _player.See<LaundryOrderProcessor>();
        var queue = (QueueHandler)tree.Blackboard.Get(ClientKeys.QueueHandler)!;
        // The stages pass while the test waits, so each flag is set with |= and stays true once
        // its stage has been seen.
        var (queued, washed, sat) = (false, false, false);
        var pool = _player.See<EmployeePool>();
        _player.WaitUntil("the customer has gone back to the pool", () =>
        {
            queued |= queue.IsFirst(customer);
            // A washer that is not ready is taken as a sign that the wash is running.
            washed |= Washers().Any(washer => !washer.IsReady);
            sat |= IsSeated(customer);
            // The test does the cashier's part only while an order exists and is pending, so an
            // order already decided is left alone. The callback checks the outcome: full for
            // cotton, partial for wool.
            if (orders.GetOrder(customer) is { } order && orders.GetOrderStatus(order) == OrderStatus.PENDING)
                _player.See<AutoOrderProcessor>().Process(order, status => Assert.Equal(decided, status));
            // The tree's last node calls the action that releases the body to the pool, which
            // makes it inactive. So the wait ends only if the tree got through to its end, and
            // fails after 240 seconds.
            return !customer.Owner.IsActive;
        }, 240f);

        Assert.True(queued && washed && sat, $"Queued {queued}, washed {washed}, sat {sat}.");
        // The body has been released by now, so HandedOut has to go on listing bodies that are
        // back in the pool.
        Assert.Contains(customer, pool.HandedOut);

        // The services were paid at the register; the machine has its coins; only a customer served in full tips.
        Assert.Equal(money + 8 + 9, Money);
        // Summed over the washers, since the test does not fix which one the customer takes. The
        // cast is needed because the list is typed by the interface, while the coins are read
        // through the view.
        Assert.Equal(coins, Washers().Sum(washer => ((WashingMachineView)washer).Device!.CoinAmount));
        // The tipping branch begins with OrderValidation and sits inside a Success node, so a
        // partly served customer misses out the tip but still goes on to wash.
        Assert.Equal(decided == OrderStatus.COMFIRMED, _player.World.Scenes.Active.Root.GetInChildren<TipContainerView>()!.HasMoney);
        Assert.Equal((powder - 1, bleach - 1), (Stock(ServiceEnum.POWDER), Stock(ServiceEnum.BLEACH)));

        // Nothing is left held: no order, no machine, no unit on a shelf, no place in the queue.
        Assert.False(orders.HasAnyOrder());
        // Looks at the devices one by one, while the session's ReservedMachinesSum below is a
        // separate tally; both have to come back to nothing.
        Assert.All(_player.World.Scenes.Active.Root.GetAllInChildren<IDeviceInteractive>(), device => Assert.False(device.IsReserved));
        Assert.Equal(0, _player.See<IClientSessionDataHandler>().ReservedMachinesSum);
        Assert.Equal(0, queue.Count);
        Assert.All(_player.See<ILaundrySessionDataHandler>().AllShelves.Values, shelf => Assert.Equal(0, shelf.ReservedAmount));
    }

    /// <summary>A visit as an older customer tree would lay it out, from the door back to the street.</summary>
    private static readonly TreeAsset Visit = new("Older customer", () => new Sequence(
        new TargetNode { TargetName = NPCKeys.Laundry },
        new QueueSelectNode(),
        new TryReserveMachinesNode(),
        new EnqueueNode(),
        new ActionNode { ActionName = ClientKeys.MakeOrder },
        new WaitOrderNode(),
        new ReserveOrder(),
        new Success
        {
            Child = new Sequence(
                new OrderValidation(),
                new SelectTipContainerNode
                {
                    Child = new Sequence(
                        new TargetNode { TargetName = ClientKeys.TipsPoint },
                        new LookAtNode { TargetName = ClientKeys.TipsLookAt },
                        new GiveTipsNode()),
                }),
        },
        new DequeueNode(),
        new ClientCollectResourcesProcess(new UntilSuccess
        {
            Child = new Sequence(
                new FindTheNextResourceToGrab(
                    new TargetNode { TargetName = ClientKeys.ResourceTarget },
                    new LookAtNode { TargetName = ClientKeys.LookAtResource },
                    new PlayClientGrabAnimation { DownId = "InteractDownWash", TopId = "InteractTopWash" },
                    new WaitAnimationNode(),
                    new GrabResourceFromShelf()),
                new HasResourcesToGrab()),
        }),
        new HasDevice
        {
            ItemType = WASHING_MACHINE,
            Child = new Repeater
            {
                Child = new SelectNextDevice(
                    new TargetNode { TargetName = ClientKeys.DeviceTarget },
                    new LookAtNode { TargetName = ClientKeys.LookAtDevice },
                    new DeviceOpenNode { IsOpen = true },
                    new LoadDeviceNode { IsLoaded = true },
                    new DeviceOpenNode { IsOpen = false },
                    new AddMoneyDeviceNode(),
                    new InteractDeviceNode())
                {
                    // The same type as in the HasDevice around this loop, so that the check and
                    // the choice of the next device concern the same machines.
                    ItemType = WASHING_MACHINE,
                },
            },
        },
        new Success
        {
            Child = new Sequence(
                new FindWaitingPlaceNode(),
                new TargetNode { TargetName = ClientKeys.TargetSpot },
                new LookAtNode { TargetName = ClientKeys.LookAtSpot }),
        },
        new Repeater { Child = new WaitAllDeviceComplete { ItemType = WASHING_MACHINE, Child = new Wait(1f) } },
        new ReleaseWaitingSpot(),
        new Repeater
        {
            Child = new SelectNextDevice(
                new TargetNode { TargetName = ClientKeys.DeviceTarget },
                new LookAtNode { TargetName = ClientKeys.LookAtDevice },
                new DeviceOpenNode { IsOpen = true },
                new LoadDeviceNode { IsLoaded = false },
                new DeviceOpenNode { IsOpen = false },
                new ReleaseDeviceNode())
            {
                // The first loop loads, pays and starts; this one unloads and ends in
                // ReleaseDeviceNode. Both have to name the same type for the washers to be emptied
                // and given back.
                ItemType = WASHING_MACHINE,
            },
        },
        new ReleaseMachinesNode { AmountToRelease = 1 },
        new ReleaseOrderNode(),
        new TargetNode { TargetName = NPCKeys.ExitPoint },
        new ActionNode { ActionName = NPCKeys.ReturnToPool }));

    /// <summary>What every body's tree is given, then what a customer's is, and the queue it is to join.</summary>
    private void Fill(Blackboard blackboard, NPC customer)
    {
        var pool = _player.See<EmployeePool>();
        var registers = _player.See<CashRegisterHandler>();
        var orders = _player.See<LaundryOrderProcessor>();
        blackboard.Set(NPCKeys.Movementable, customer.Movementable);
        blackboard.Set(NPCKeys.Animable, customer.Animable);
        // The one customer stands under several keys, here as Waiter and below as OrderOwner and
        // Queueable, because the nodes ask for it by role.
        blackboard.Set(NPCKeys.Waiter, customer);
        blackboard.Set(NPCKeys.NPCEquipment, customer.Equipment);
        // Run by the last ActionNode of Visit. The cast settles the delegate's type, since the
        // blackboard takes values of many kinds.
        blackboard.Set(NPCKeys.ReturnToPool, (Action)(() => pool.Release(customer)));
        blackboard.Set(ClientKeys.OrderOwner, customer);
        blackboard.Set(ClientKeys.Queueable, customer);
        // The first walk of the tree leads to this point and the last one to ExitPoint, both found
        // by their key through a TargetNode.
        blackboard.Set(NPCKeys.Laundry, _player.See<LaundrySetup>().PointLaundryEntrance);
        blackboard.Set(NPCKeys.ExitPoint, _player.See<EnvironmentSetup>().ClientDespawnPoints[0]);
        blackboard.Set(ClientKeys.CashRegisterHandler, registers);
        blackboard.Set(ClientKeys.OrderProcessor, orders);
        blackboard.Set(ClientKeys.DefferedTargetProducer, _player.See<IDefferedTargetProducer>());
        blackboard.Set(ClientKeys.MoneyIncreaser, _player.See<IMoneyIncreaser>());
        blackboard.Set(ClientKeys.ReserveService, _player.See<ReserveService>());
        blackboard.Set(ClientKeys.TipsHandler, _player.See<TipsHandler>());
        // The order is made only when the tree reaches its MakeOrder node, after the customer has
        // queued, and is put on the blackboard for the nodes that follow.
        blackboard.Set(ClientKeys.MakeOrder, (Action)(() => blackboard.Set(ClientKeys.LaundryOrder, orders.CreateOrder(customer))));
        blackboard.Set(ClientKeys.ClientSessionDataHandler, _player.See<IClientSessionDataHandler>());
        blackboard.Set(ClientKeys.ClientBubblesService, _player.See<IClientBubblesService>());
        blackboard.Set(ClientKeys.ClientConfig, new ClientBehaviourConfig());
        blackboard.Set(ClientKeys.RacksService, _player.See<IRacksService>());
        // The test reads this entry back right after the start, to watch the same queue the
        // customer is given.
        blackboard.Set(ClientKeys.QueueHandler, registers.GetFreeQueue());
    }

    /// <summary>Dresses the body, and starts the tree over what the walk into the queue needs of the customer itself.</summary>
    private void Start(NPC customer, BehaviourTree tree)
    {
        // One set of looks serves both the animator and the skin, so the two belong together.
        var looks = _player.See<INPCConfig>().Config.Behaviours[0].SkinProperties[0];
        customer.Animator.Init(looks.Controller!, customer.MovementHandler);
        customer.MovementHandler.Init();
        customer.NpcEquipment.Init();
        customer.SkinMixer.Init(looks);
        // A container of the customer's own over the scene's: the four bindings below concern this
        // customer alone and leave the scene's container as it is.
        Container own = new(_player.World.Scenes.Active.Container);
        // The slot starts with no queue; the nodes set it on entering and clear it on leaving.
        own.Bind<IQueueClient>(new QueueSlot());
        own.Bind<IQueueable>(customer);
        own.Bind<IOrderOwner>(customer);
        own.Bind<ITreeMovementable>(customer.Movementable);
        // Comes last, because the tree begins to move and animate the body, which has to be
        // initialised by then.
        customer.TreeComponent.Init(tree, own);
    }

    /// <summary>
    /// Measures on the floor plan only: with both heights set to zero, a seat above the body's
    /// origin still counts. Being within 0.4 of any point of any waiting spot is taken as sitting.
    /// </summary>
    private bool IsSeated(NPC customer) => _player.World.Scenes.Active.Root.GetAllInChildren<WaitingSpot>()
        .SelectMany(spot => spot.Points)
        .Any(point => Vector3.Distance(point.Owner.Position with { Y = 0f }, customer.Owner.Position with { Y = 0f }) < 0.4f);

    private List<IDeviceInteractive> Washers() =>
        [.. _player.World.Scenes.Active.Root.GetAllInChildren<WashingMachineView>()];

    private int Stock(ServiceEnum service) => _player.See<ILaundrySessionDataHandler>().GetServiceAmount(service);

    /// <summary>The customer's hold on a queue, which only the queue nodes use.</summary>
    private sealed class QueueSlot : IQueueClient
    {
        public QueueHandler? CurrentQueue { get; private set; }

        public void EnterQueue(QueueHandler? queue) => CurrentQueue = queue;

        public void LeaveQueue() => CurrentQueue = null;
    }

    private sealed class OneMachine : IWashingMachinesCountGenerator
    {
        /// <summary>
        /// A single machine means that the coins found in the washers come from one wash: 12 in
        /// full, 6 at half price.
        /// </summary>
        public int GenerateMachinesCount() => 1;
    }

    private sealed class Wanted(WashingMachineType washing) : IOrderGenerator<LaundryOrder>
    {
        /// <summary>
        /// One washing of the case's type and one unit each of powder and bleach, which is why both
        /// stocks have to fall by exactly one.
        /// </summary>
        public LaundryOrder GenerateOrder(IOrderOwner owner) =>
            new(owner, new(), [new WashingMachineOrder([washing])], [new ServiceOrder(ServiceEnum.POWDER), new ServiceOrder(ServiceEnum.BLEACH)]);
    }
}
