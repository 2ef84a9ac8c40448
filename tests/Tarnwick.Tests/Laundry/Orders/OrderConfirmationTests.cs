/*
 * Checks how LaundryOrderProcessor decides an order from the machines and services chosen for it,
 * using real devices placed on a test stage. A test sets _wanted and _services, and CreateOrder
 * then reaches Wishes, which turns those two fields into the order. ConfirmOrder takes the chosen
 * washers as a map from Guid to programmes and answers through its result, the order's status, the
 * callback and the device paths kept in the order. Since the fields are read when the order is
 * made, they must be set before CreateOrder.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Tests.Laundry.Equipment.Devices;
using Tarnwick.Tests.Laundry.Fixtures;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Tests.Laundry.Orders;

/// <summary>The first washer of the catalogue knows cotton and synthetics.</summary>
public sealed class OrderConfirmationTests : IDisposable
{
    private readonly Machinery _machinery = new();
    private readonly SampleCustomer _customer = new();
    /// <summary>
    /// Gathers each status the processor reports, so the tests see how often it was called as well
    /// as with what.
    /// </summary>
    private readonly List<OrderStatus> _callbacks = [];
    private readonly LaundryOrderProcessor _orders;
    private WashingMachineType[][] _wanted = [[COTTON]];
    private ServiceEnum[] _services = [];

    /// <summary>
    /// Wishes is given this test instance and not copies of the fields, so each test can still
    /// change what is wanted after construction.
    /// </summary>
    public OrderConfirmationTests() => _orders = new(
        _machinery.Items,
        _machinery.Get<IServiceHandler>(),
        new(() => new Wishes(this)),
        _machinery.Get<ILaundrySessionDataHandler>(),
        new());

    public void Dispose() => _machinery.Dispose();

    /// <summary>
    /// One entry is wanted in each row. A washer without wool serves it in part, while no machine
    /// or one too many is refused. In the last row the only chosen washer is being carried and does
    /// not count as placed, so the refusal is about the count and not about an empty selection.
    /// </summary>
    [Theory]
    [InlineData(new[] { COTTON }, 1, false, OrderStatus.COMFIRMED, ValidationStatus.NONE)]
    [InlineData(new[] { COTTON, WOOL }, 1, false, OrderStatus.CONFIRMED_PARTIALLY, ValidationStatus.WASHING_TYPE_NOT_EQUAL)]
    [InlineData(new[] { COTTON }, 0, false, OrderStatus.REJECTED, ValidationStatus.SELECTED_DEVICE_ZERO)]
    [InlineData(new[] { COTTON }, 2, false, OrderStatus.REJECTED, ValidationStatus.COUNT_DEVICE_NOT_EQUAL)]
    [InlineData(new[] { COTTON }, 1, true, OrderStatus.REJECTED, ValidationStatus.COUNT_DEVICE_NOT_EQUAL)]
    public void TheChosenMachinesDecideTheStatusAndOnlyAServedOrderRecordsThem(
        WashingMachineType[] wanted, int chosen, bool carried, OrderStatus expected, ValidationStatus check)
    {
        _wanted = [wanted];
        var washers = Enumerable.Range(0, chosen).Select(i => Washer(new(i * 2f, 0f, 0f))).ToList();
        if (carried)
            Hands.Take(washers[0].Owner.Require<IPickable>());

        var order = (LaundryOrder)_orders.CreateOrder(_customer);
        var served = _orders.ConfirmOrder(order, Selection(washers), _services, _callbacks.Add, callValidation: true);

        // The call returns true for a partial confirmation as well; only a rejection gives false.
        Assert.Equal((expected != OrderStatus.REJECTED, expected, check), (served, _orders.GetOrderStatus(order), _orders.TryGetMachinesValidationStatus(order)));
        Assert.Equal([expected], _callbacks);
        // A refused order must keep an empty path, so that no washer is tied to an order that is
        // not served.
        Assert.Equal(served ? washers.Cast<object>() : [], order.GetPath(ItemType.WASHING_MACHINE));
        Assert.Equal(!served, _machinery.Stage.Log.Infos.Contains(Refusal(order, check)));
    }

    [Fact]
    public void AServedOrderIsNeitherServedNorRejectedAgainButARejectedOneCanBe()
    {
        var washer = Washer(default);
        var order = (LaundryOrder)_orders.CreateOrder(_customer);
        // An empty selection rejects the order, but the rejection is not final: the same order is
        // confirmed two lines on.
        Assert.False(_orders.ConfirmOrder(order, Selection([]), _services, _callbacks.Add, callValidation: true));
        Assert.Contains(Refusal(order, ValidationStatus.SELECTED_DEVICE_ZERO), _machinery.Stage.Log.Infos);
        Assert.True(_orders.ConfirmOrder(order, Selection([washer]), _services, _callbacks.Add, callValidation: true));

        // Once served, the order turns down another confirmation and ignores RejectOrder. Neither
        // may reach the callback, so the list below holds two entries and not more.
        Assert.False(_orders.ConfirmOrder(order, Selection([washer]), _services, _callbacks.Add, callValidation: true));
        _orders.RejectOrder(order);
        Assert.Equal(OrderStatus.COMFIRMED, _orders.GetOrderStatus(order));
        Assert.Equal([OrderStatus.REJECTED, OrderStatus.COMFIRMED], _callbacks);

        // Released, it is forgotten: nothing more of it can be decided.
        _orders.ReleaseOrder(_customer);
        Assert.Equal((false, null), (_orders.ConfirmOrder(order, Selection([washer]), _services, null, true), _orders.TryGetMachinesValidationStatus(order)));
    }

    [Fact]
    public void OnlyAPlacedSoundFreeDeviceIsHandedOutAndOnlyWhatIsHandedOutIsCharged()
    {
        _services = [ServiceEnum.DRYER];
        var washer = Washer(default);
        // Neither of these two dryers can be handed out: the first is broken and the second is in
        // the player's hands.
        var broken = _machinery.Place<DryerView>(_machinery.Dryer, new(2f, 0f, 0f));
        _machinery.Items.GetModel(broken.GUID)!.As<Dryer>().Break(float.MaxValue);
        Hands.Take(_machinery.Place<DryerView>(_machinery.Dryer, new(4f, 0f, 0f)).Owner.Require<IPickable>());

        var order = (LaundryOrder)_orders.CreateOrder(_customer);
        Assert.True(_orders.ConfirmOrder(order, Selection([washer]), _services, null, callValidation: true));
        // The missing dryer does not stop the order. Its place in the path stays as null, and
        // since nothing was handed out the service is not among those to charge for.
        Assert.Equal([null], order.GetPath(ItemType.DRYER));
        Assert.Empty(_orders.GetServicesHandedOut(order, _services));

        // The same customer and washer are used again, so the first order is released before the
        // second is made.
        _orders.ReleaseOrder(_customer);
        var sound = _machinery.Place<DryerView>(_machinery.Dryer, new(6f, 0f, 0f));
        order = (LaundryOrder)_orders.CreateOrder(_customer);
        _orders.ConfirmOrder(order, Selection([washer]), _services, null, callValidation: true);
        // Three dryers now stand on the stage or are carried, and only the sound, placed one may
        // be found.
        Assert.Equal([sound], order.GetPath(ItemType.DRYER));
        Assert.Equal(_services, _orders.GetServicesHandedOut(order, _services));
    }

    [Fact]
    public void TheOrderKeepsTheSelectedConsumablesThatTheRacksHold()
    {
        _services = [ServiceEnum.POWDER, ServiceEnum.DRYER];
        var washer = Washer(default);
        var order = (LaundryOrder)_orders.CreateOrder(_customer);

        // Bleach was not asked for and powder was, but the racks hold neither; the dryer entry stays though none is free.
        Assert.True(_orders.ConfirmOrder(order, Selection([washer]), [ServiceEnum.BLEACH], _callbacks.Add, callValidation: false));
        Assert.Equal([OrderStatus.CONFIRMED_PARTIALLY], _callbacks);
        // Confirming changes the order's own list: it began with powder and dryer, and the powder
        // that could not be supplied is taken out.
        Assert.Equal([ServiceEnum.DRYER], order.ServiceOrders.Select(entry => entry.Service));
    }

    private WashingMachineView Washer(Vector3 position) => _machinery.Place<WashingMachineView>(_machinery.Washer, position);

    // A refusal is part of play, and is told as no fault: the stage fails a test on any error line.
    private string Refusal(LaundryOrder order, ValidationStatus check) =>
        $"Refuse order {order.GetHashCode()} owner {_customer.GetHashCode()}: {check}";

    /// <summary>
    /// Builds the map that ConfirmOrder expects. ToDictionary throws on a repeated key, so a washer
    /// may be given only once.
    /// </summary>
    private static Dictionary<Guid, IReadOnlyList<WashingMachineType>> Selection(IEnumerable<WashingMachineView> washers) =>
        washers.ToDictionary(washer => washer.Guid, washer => washer.DeviceInfo.As<WashingMachine>().MachineTypes);

    /// <summary>
    /// Makes orders from what the test wants at the moment of the call, in place of the random
    /// generator used in play.
    /// </summary>
    private sealed class Wishes(OrderConfirmationTests test) : IOrderGenerator<LaundryOrder>
    {
        public LaundryOrder GenerateOrder(IOrderOwner owner) => new(
            owner,
            new ReserveService(),
            test._wanted.Select(programmes => (IWashingMachineOrder)new WashingMachineOrder(programmes)),
            test._services.Select(service => new ServiceOrder(service)));
    }
}

/// <summary>
/// Lets a test go from a general model to the type it expects within one expression, and fails the
/// test if the type is another.
/// </summary>
internal static class ModelCasts
{
    /// <summary>
    /// IsType accepts the exact type only, so a model of a derived class fails here as well.
    /// </summary>
    public static T As<T>(this object model) => Assert.IsType<T>(model);
}
