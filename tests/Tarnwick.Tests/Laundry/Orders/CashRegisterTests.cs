using Tarnwick.Content.Items;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Orders;

/// <summary>The game's registers: the new laundry's own, and two more stood beside it.</summary>
public sealed class CashRegisterTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    private readonly List<CashRegisterView> _registers;

    public CashRegisterTests()
    {
        _player.StartFrom(new());
        var items = _player.See<IItemHandler>();
        var middle = WalkingTour.MiddleOfTheRoom;
        foreach (var x in new[] { -2f, 2f })
            Hands.Stand(items.Create(items.GetModel(FurnishingItems.Register.Id), ghost: false).Owner, middle + new Vector3(x, 0f, 0f));
        // Read only after both registers stand, so that theirs are included. The order is that of
        // the models, not of their places in the room.
        _registers = [.. items.GetAllModelsOf<CashRegisterItemModel>().Select(model => (CashRegisterView)items.GetView(model.Guid)!)];
    }

    private CashRegisterHandler Registers => _player.See<CashRegisterHandler>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ACustomerJoinsTheShortestQueuePreferringOneWithoutACashier()
    {
        Assert.Equal(3, Registers.GetAllQueues().Count);
        Assert.All(_registers, register => Assert.True(register.IsOpen));
        var (first, second, third) = (_registers[0], _registers[1], _registers[2]);
        Join(first, 2);
        Join(second, 1);
        Join(third, 1);
        Cashier cashier = new();
        Assert.True(Registers.TryReserve(cashier, second));
        // The queues hold 2, 1 and 1. The second and third are equally short, and the cashier at
        // the second tips the choice to the third.
        Assert.Same(third.QueueHandler, Registers.GetFreeQueue());

        // A register with a queue can be neither closed nor carried off; an empty one that is carried takes nobody.
        third.ToggleState(false);
        Assert.True(third.IsOpen && third.IsBusy);
        third.QueueHandler!.RemoveAll();
        Hands.Take(third.Owner.Require<IPickable>());
        // The third is empty but in the player's hands, so the choice is between 2 and 1, and the
        // second wins in spite of its cashier.
        Assert.Same(second.QueueHandler, Registers.GetFreeQueue());

        var head = new Waiting();
        first.QueueHandler!.RemoveAll();
        first.QueueHandler.AddToQueue(head, out _);
        // The client leads back to the first register, which has no cashier, as the only
        // reservation is for the second.
        Assert.Equal((first, false), (Registers.GetCashRegisterByClient(head), Registers.HasEmployee(head)));
    }

    [Fact]
    public void ACashierHoldsOneOpenRegisterUntilItIsReleased()
    {
        Cashier first = new(), second = new();
        // With one register closed, two are left for the two cashiers.
        _registers[0].ToggleState(false);
        var held = Registers.GetAndReserveWorkingPlace(first, null);
        Assert.Same(_registers[1..].Single(register => register.HasEmployee), held);
        // Asking again gives the same register and does not take a second one.
        Assert.Same(held, Registers.GetAndReserveWorkingPlace(first, null));
        Assert.NotSame(held, Registers.GetAndReserveWorkingPlace(second, null));

        // Closing it does not take it from the cashier who holds it, and only that cashier's release frees it.
        ((CashRegisterView)held!).ToggleState(false);
        Assert.Same(held, Registers.GetAndReserveWorkingPlace(first, null));
        // An id that holds nothing is passed over without an error.
        Registers.Release(Guid.NewGuid());
        Registers.Release(first.Data.Id);
        // No place is free even after the release: the first register and the one just released
        // are closed, and the second cashier holds the last.
        Assert.Equal((false, false), (held.HasEmployee, Registers.HasFreePlace(null)));
    }

    [Fact]
    public void TheCheckoutServesOnlyAPendingOrder()
    {
        // Swapped before any order is created, so that the order below comes from `PlainOrders`.
        _player.World.Scenes.Active.Container.Rebind<IOrderGenerator<LaundryOrder>>(new PlainOrders());
        var checkout = _player.See<ICheckoutSelfServiceToggler>();
        var orders = _player.See<LaundryOrderProcessor>();
        var customer = new SampleCustomer();
        List<(bool, IOrderOwner?)> toggles = [];
        checkout.OnStateToggledEvent += (isOpen, owner) => toggles.Add((isOpen, owner));
        Assert.False(checkout.CanBeUsed);

        var order = orders.CreateOrder(customer);
        Assert.True(checkout.CanBeUsed && checkout.IsPendingOrder(customer));
        checkout.Open(customer);
        orders.RejectOrder(order);
        // Rejecting the order ends the customer's claim while the checkout is still open.
        Assert.False(checkout.IsPendingOrder(customer));
        checkout.Close();
        // Only opening and closing are reported; the rejection in between adds no entry, and
        // closing names no owner.
        Assert.Equal([(true, customer), (false, null)], toggles);
        Assert.False(checkout.IsOpen);
    }

    private static void Join(CashRegisterView register, int count)
    {
        for (var i = 0; i < count; i++)
            register.QueueHandler!.AddToQueue(new Waiting(), out _);
    }

    /// <summary>
    /// Takes a place in a queue without moving or turning, since only the number and identity of
    /// those waiting matter here.
    /// </summary>
    private sealed class Waiting : IQueueable
    {
        public void MoveTo(SceneObject newPoint)
        {
        }

        public void LookAt(SceneObject target)
        {
        }
    }

    private sealed class Cashier : IEmployee
    {
        /// <summary>
        /// Each cashier gets an id of its own, by which a register is released again.
        /// </summary>
        public EmployeeModel Data { get; private set; } = new(Guid.NewGuid(), EmployeeType.CASHINER);

        public void Init(EmployeeModel data) => Data = data;
    }
}
