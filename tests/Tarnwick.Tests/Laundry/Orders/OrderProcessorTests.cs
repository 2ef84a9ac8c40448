/*
 * Checks the life of an order, from creation through confirmation or rejection to release, on a
 * small processor built over plain orders. The constructor subscribes to three of the processor's
 * events and writes them into one shared list, so a test can compare the exact sequence in which
 * they were raised. Observers added inside a test must be attached before the call they are meant
 * to see.
 */
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Playtest;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Orders;

public sealed class OrderProcessorTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Checkout _orders = new();
    private readonly SampleCustomer _customer = new();
    private readonly List<string> _events = [];

    public OrderProcessorTests()
    {
        _orders.OnOrderCreatedEvent += _ => _events.Add("created");
        _orders.OnOwnerResetedEvent += _ => _events.Add("reset");
        _orders.OnOrderStatusChangedEvent += (_, status) => _events.Add($"{status}");
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnOwnerHasOneOrderUntilItIsReleased()
    {
        var order = _orders.CreateOrder(_customer);
        Assert.Same(order, _orders.CreateOrder(_customer));

        _orders.RejectOrder(order);
        // A rejected order still occupies its customer until released, so creating throws instead
        // of handing the rejected order back.
        Assert.Throws<ArgumentException>(() => _orders.CreateOrder(_customer));
        Assert.Equal(OrderStatus.REJECTED, _orders.GetOrderStatus(order));

        _orders.ReleaseOrder(_customer);
        _orders.ReleaseOrder(_customer);
        // Creating gives PENDING and created, rejecting gives reset and REJECTED, and the first
        // release gives RELEASED and reset. The repeated create, the refused create and the second
        // release add nothing.
        Assert.Equal(["PENDING", "created", "reset", "REJECTED", "RELEASED", "reset"], _events);

        // The old order must not come back to life through its owner's new one.
        Assert.NotSame(order, _orders.CreateOrder(_customer));
        _orders.RejectOrder(order);
        Assert.Null(_orders.GetOrderStatus(order));
    }

    [Fact]
    public void AReleaseFreesTheDevicesOfTheLatestPathsBeforeItIsAnnounced()
    {
        SharedDevice replaced = new(), washer = new(), dryer = new();
        var order = _orders.CreateOrder(_customer);
        order.AddPath(ItemType.WASHING_MACHINE, [replaced]);
        // A second path for the same item type replaces the first, so the device of the first is
        // never reserved.
        order.AddPath(ItemType.WASHING_MACHINE, [washer]);
        order.AddPath(ItemType.DRYER, [null, dryer]);
        // Clearing a slot in the returned path must not reach the order: the dryer is still
        // expected to be reserved below.
        order.GetPath(ItemType.DRYER)[1] = null;

        order.Reserve(_customer);
        Assert.Equal((false, true, true), (replaced.IsReserved, washer.IsReserved, dryer.IsReserved));

        // Starts as null so that the final assertion also fails if the release raises no status
        // event at all.
        bool? heldWhenAnnounced = null;
        _orders.OnOrderStatusChangedEvent += (_, _) => heldWhenAnnounced = washer.IsReserved || dryer.IsReserved;
        _orders.ReleaseOrder(_customer);
        Assert.False(heldWhenAnnounced);
    }

    /// <summary>
    /// A confirmed order gains 10 and one happy client, and the later rejection changes neither. A
    /// pending one can still be rejected, which costs 4 and counts one unhappy client.
    /// </summary>
    [Theory]
    [InlineData(OrderStatus.COMFIRMED, 1, 0, 10)]
    [InlineData(OrderStatus.CONFIRMED_PARTIALLY, 1, 0, 10)]
    [InlineData(OrderStatus.PENDING, 0, 1, -4)]
    public void OnlyAnUnconfirmedOrderCanBeRejectedAndEachCustomerCountsOnce(OrderStatus status, int happy, int unhappy, int gain)
    {
        ClientAccounting clients = new(_orders);
        OrderExperienceSource source = new(_orders, new(IncreaseAmount: 10, DecreaseAmount: 4));
        var experience = 0;
        source.OnExperienceAdded += amount => experience += amount;
        source.OnExperienceRemoved += amount => experience -= amount;

        var order = _orders.CreateOrder(_customer);
        _orders.Decide(order, status);
        _orders.RejectOrder(order);
        _orders.ReleaseOrder(_customer);

        Assert.Equal((happy, unhappy, gain), (clients.CountPositiveClients, clients.CountNegativeClients, experience));
    }

    private sealed class Checkout() : OrderProcessor<LaundryOrder>(new(new PlainOrders()))
    {
        /// <summary>
        /// Lets a test set a status directly, without choosing devices first.
        /// </summary>
        public void Decide(IOrder order, OrderStatus status) => UpdateOrderStatus(order, status);
    }
}
