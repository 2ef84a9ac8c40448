/*
 * Runs the cashier's two work nodes, waiting for a client and processing one, inside a running
 * game. The constructor starts the game, creates a register and begins recording order decisions.
 * Each test puts a customer in the register's queue with Join, brings the order to some state,
 * then hands a tree to Run, which fills its blackboard and attaches it to a fresh object. After a
 * few frames the test reads the tree's status, its blackboard and the orders. The nodes pass the
 * customer between them under the OrderOwner key.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Employees.Work;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;
using Tarnwick.Playtest.Samples;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Laundry.Fixtures;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Tests.Laundry.Npc.Employees.Work;

/// <summary>A cashier's tree at a register in the middle of the room, with a washer behind it, in the whole game.</summary>
public sealed class CashierNodeTests : IDisposable
{
    private const BehaviourNode.Status Succeeds = BehaviourNode.Status.Success;
    private const BehaviourNode.Status Fails = BehaviourNode.Status.Failure;
    private const BehaviourNode.Status Runs = BehaviourNode.Status.Running;

    /// <summary>
    /// Carries a bare tree component; Run instantiates it and supplies the tree through Init.
    /// </summary>
    private static readonly Template<QuenbarTreeComponent> Cashier = new("cashier", root => root.Add(new QuenbarTreeComponent()));

    private readonly Playtest.Playing.Player _player = new();
    private readonly CashRegisterView _register;
    private readonly SampleCheckout _checkout;
    private readonly List<OrderStatus> _decisions = [];

    public CashierNodeTests()
    {
        var middle = WalkingTour.MiddleOfTheRoom;
        // The player has to be started before anything is looked up from it, and the washer goes
        // in through the records the game starts from.
        _player.StartFrom(new()
        {
            Level = 8,
            Edit = records => records.AddWasher(MachineItems.Washers[0], middle + new Vector3(-1.65f, 0f, 2f), coins: 0),
        });
        var items = _player.See<IItemHandler>();
        _register = (CashRegisterView)items.Create(items.GetModel(FurnishingItems.Register.Id), ghost: false);
        Hands.Stand(_register.Owner, middle + new Vector3(0f, 0f, -1.5f));
        _checkout = new(_player);
        // Subscribed before any order exists, so the list holds set-up changes too and tests have
        // to compare counts.
        Orders.OnOrderStatusChangedEvent += (_, status) => _decisions.Add(status);
    }

    private LaundryOrderProcessor Orders => _checkout.Orders;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The flag tells whether the customer at the head of the queue must end up under OrderOwner.
    /// With a customer and no owner yet, the node succeeds at once and writes the owner; once that
    /// owner is set, it keeps running until an order is pending.
    /// </summary>
    [Theory]
    [InlineData("nobody queues", Fails, false)]
    [InlineData("a customer has come", Succeeds, true)]
    [InlineData("the customer waits for machines", Runs, false)]
    [InlineData("the customer's order is yet to be made", Runs, true)]
    [InlineData("the customer's order is pending", Succeeds, true)]
    [InlineData("the customer has been served", Runs, true)]
    public void TheCashierWaitsForTheHeadOfTheQueueUntilThereIsAnOrderToServe(
        string situation, BehaviourNode.Status expected, bool isOrderOwner)
    {
        var customer = situation == "nobody queues" ? null : Join();
        // The waiting case starts with a different customer as owner, so the null expected at the
        // end proves that the node cleared the key and did not just leave it empty.
        object? orderOwner = situation switch
        {
            "nobody queues" or "a customer has come" => null,
            "the customer waits for machines" => new SampleCustomer(),
            _ => customer,
        };
        if (situation == "the customer waits for machines")
            _player.See<IClientSessionDataHandler>().SetWaiting(customer!, 1);
        // The order has to be placed before Serve, which looks it up by its customer.
        if (situation is "the customer's order is pending" or "the customer has been served")
            _checkout.Place(customer!, [[COTTON]]);
        if (situation == "the customer has been served")
            Serve(customer!);

        var tree = Run(new WaitClientNode { WorkingPlaceName = "WorkingPlace" }, orderOwner);
        _player.WaitFrames(3);

        // A tree that is still going has no final result, so running is read from IsRunning and
        // the other outcomes from LastStatus.
        Assert.Equal(expected, tree.IsRunning() ? Runs : tree.LastStatus());
        Assert.Equal(isOrderOwner ? customer : null, tree.Blackboard.Get("OrderOwner"));
    }

    [Theory]
    [InlineData("pending", Succeeds, 1)]
    [InlineData("served already", Succeeds, 0)]
    [InlineData("not made", Fails, 0)]
    public void TheCashierServesAnOrderOnlyWhileItIsPending(string order, BehaviourNode.Status expected, int decisions)
    {
        var customer = Join();
        if (order != "not made")
            _checkout.Place(customer, [[COTTON]]);
        if (order == "served already")
            Serve(customer);
        // Taken after the set-up, because serving in advance changes the order's status as well.
        // "Served already" must therefore add 0 and "pending" exactly 1.
        var before = _decisions.Count;

        var tree = Run(new ProcessClientNode(), customer);
        _player.WaitFrames(3);

        Assert.Equal(expected, tree.IsRunning() ? Runs : tree.LastStatus());
        Assert.Equal(decisions, _decisions.Count - before);
        if (order != "not made")
            Assert.NotEqual(OrderStatus.PENDING, Orders.GetOrderStatus(Orders.GetOrder(customer)));
    }

    [Fact]
    public void ACashierServesACustomerWhoseOrderIsMadeOnlyAfterTheyReachTheCounter()
    {
        var customer = Join();
        // The first pass takes the customer as owner and then fails in ProcessClientNode, as no
        // order is made. The repeater starts over, and this time WaitClientNode keeps running
        // until the order placed below is pending.
        Run(new Repeater { InfiniteLoop = true, Child = new Sequence(new WaitClientNode { WorkingPlaceName = "WorkingPlace" }, new ProcessClientNode()) }, null);
        _player.Wait(1f);

        var order = _checkout.Place(customer, [[COTTON]]);

        _player.WaitUntil("the cashier serves the order", () => Orders.GetOrderStatus(order) != OrderStatus.PENDING, withinSeconds: 1f);
        // A rejected order has also left PENDING, so the wait above is not enough to show that it
        // was served.
        Assert.NotEqual(OrderStatus.REJECTED, Orders.GetOrderStatus(order));
    }

    /// <summary>
    /// Links both sides: the queue gets the client and the client is told its queue. The register
    /// must already have its queue handler.
    /// </summary>
    private NPCClient Join()
    {
        var scene = _player.World.Scenes.Active;
        var client = SampleClients.Spawn(scene.Container, scene.Root);
        _register.QueueHandler!.AddToQueue(client, out _);
        client.EnterQueue(_register.QueueHandler);
        return client;
    }

    /// <summary>
    /// Settles the order through the same processor that the tree gets, and ignores the callback's
    /// result.
    /// </summary>
    private void Serve(IOrderOwner customer) => _player.See<AutoOrderProcessor>().Process(Orders.GetOrder(customer), _ => { });

    /// <summary>
    /// The factory returns the caller's own node, so a root built for one call must not be passed
    /// to another. Values are set before Init, so the nodes find them from their first tick; a null
    /// owner leaves the key unset.
    /// </summary>
    private BehaviourTree Run(BehaviourNode root, object? orderOwner)
    {
        var tree = BehaviourTree.Clone(new("cashier", () => root));
        tree.Blackboard.Set("WorkingPlace", _register);
        tree.Blackboard.Set("AutoOrderProcessor", _player.See<AutoOrderProcessor>());
        tree.Blackboard.Set("OrderProcessor", Orders);
        if (orderOwner is not null)
            tree.Blackboard.Set("OrderOwner", orderOwner);
        _player.World.Scenes.Active.Container.Instantiate(Cashier).Init(tree);
        return tree;
    }
}
