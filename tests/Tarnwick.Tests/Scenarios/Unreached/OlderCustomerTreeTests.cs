using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Generation;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;
using EmployeePool = Tarnwick.Laundry.Npc.Employees.NPCSpawner;

namespace Tarnwick.Tests.Scenarios.Unreached;

/// <summary>
/// Nothing in play builds a customer of the older tree nodes, so the test sends one (<see cref="OlderCustomer"/>) as the older
/// creation of a customer would have, into a laundry fitted out for a busy day. It stands in for the cashier, too, and serves
/// the order when it comes.
/// </summary>
public sealed class OlderCustomerTreeTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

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
        scene.Rebind<IWashingMachinesCountGenerator>(new OneMachine());
        scene.Rebind<IOrderGenerator<LaundryOrder>>(new Wanted(washing));
        var (powder, bleach) = (Stock(ServiceEnum.POWDER), Stock(ServiceEnum.BLEACH));
        var money = Money;

        var customer = OlderCustomer.Send(_player);
        var tree = customer.TreeComponent.Tree!;

        var orders = _player.See<LaundryOrderProcessor>();
        var queue = (QueueHandler)tree.Blackboard.Get(ClientKeys.QueueHandler)!;
        var (queued, washed, sat) = (false, false, false);
        var pool = _player.See<EmployeePool>();
        _player.WaitUntil("the customer has gone back to the pool", () =>
        {
            queued |= queue.IsFirst(customer);
            washed |= Washers().Any(washer => !washer.IsReady);
            sat |= IsSeated(customer);
            if (orders.GetOrder(customer) is { } order && orders.GetOrderStatus(order) == OrderStatus.PENDING)
                _player.See<AutoOrderProcessor>().Process(order, status => Assert.Equal(decided, status));
            return !customer.Owner.IsActive;
        }, 240f);

        Assert.True(queued && washed && sat, $"Queued {queued}, washed {washed}, sat {sat}.");
        Assert.Contains(customer, pool.HandedOut);

        // The services were paid at the register; the machine has its coins; only a customer served in full tips.
        Assert.Equal(money + 8 + 9, Money);
        Assert.Equal(coins, Washers().Sum(washer => ((WashingMachineView)washer).Device!.CoinAmount));
        Assert.Equal(decided == OrderStatus.COMFIRMED, _player.World.Scenes.Active.Root.GetInChildren<TipContainerView>()!.HasMoney);
        Assert.Equal((powder - 1, bleach - 1), (Stock(ServiceEnum.POWDER), Stock(ServiceEnum.BLEACH)));

        // Nothing is left held: no order, no machine, no unit on a shelf, no place in the queue.
        Assert.False(orders.HasAnyOrder());
        Assert.All(_player.World.Scenes.Active.Root.GetAllInChildren<IDeviceInteractive>(), device => Assert.False(device.IsReserved));
        Assert.Equal(0, _player.See<IClientSessionDataHandler>().ReservedMachinesSum);
        Assert.Equal(0, queue.Count);
        Assert.All(_player.See<ILaundrySessionDataHandler>().AllShelves.Values, shelf => Assert.Equal(0, shelf.ReservedAmount));
    }

    private bool IsSeated(NPC customer) => _player.World.Scenes.Active.Root.GetAllInChildren<WaitingSpot>()
        .SelectMany(spot => spot.Points)
        .Any(point => Vector3.Distance(point.Owner.Position with { Y = 0f }, customer.Owner.Position with { Y = 0f }) < 0.4f);

    private List<IDeviceInteractive> Washers() =>
        [.. _player.World.Scenes.Active.Root.GetAllInChildren<WashingMachineView>()];

    private int Stock(ServiceEnum service) => _player.See<ILaundrySessionDataHandler>().GetServiceAmount(service);

    private sealed class OneMachine : IWashingMachinesCountGenerator
    {
        public int GenerateMachinesCount() => 1;
    }

    private sealed class Wanted(WashingMachineType washing) : IOrderGenerator<LaundryOrder>
    {
        public LaundryOrder GenerateOrder(IOrderOwner owner) =>
            new(owner, new(), [new WashingMachineOrder([washing])], [new ServiceOrder(ServiceEnum.POWDER), new ServiceOrder(ServiceEnum.BLEACH)]);
    }
}
