/*
 * Checks how a handler gives machines to repairers and takes them back, keeping each assignment
 * under the employee's id. The handler receives the producer when it is built and learns of
 * machines through the producer's events, so it must exist before a machine is created. Machine
 * puts a Mendable into the scene and announces it; the Mendable remembers who reserved it, so a
 * test can check the machine as well as the handler.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders.WorkingPlaces;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Orders;

/// <summary>Machines handed to repairers: each repairer one machine, kept until released, and never one taken.</summary>
public sealed class WorkingPlacesTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Producer _items = new();
    private readonly RepairableHandler _handler;

    public WorkingPlacesTests() => _handler = new(_items);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ARepairerKeepsItsMachineAndASecondGetsTheOther()
    {
        var (first, second) = (Machine("first"), Machine("second"));
        var (a, b) = (Repairer(), Repairer());

        var forA = _handler.GetAndReserveWorkingPlace(a, null);
        var forB = _handler.GetAndReserveWorkingPlace(b, null);

        Assert.NotNull(forA);
        Assert.NotNull(forB);
        Assert.NotSame(forA, forB);
        // Compared without regard to order, since it does not matter which repairer gets which
        // machine.
        Assert.Equivalent(new[] { first, second }, new[] { forA, forB });
        // Asking again returns the machine already held and uses up no second one; a third
        // repairer gets null because both are taken.
        Assert.Same(forA, _handler.GetAndReserveWorkingPlace(a, null));
        Assert.Null(_handler.GetAndReserveWorkingPlace(Repairer(), null));
        Assert.False(_handler.HasFreePlace(null));
    }

    [Fact]
    public void ReleasingFreesOnlyWhatWasHeldAndAFilterNarrowsTheChoice()
    {
        var worn = Machine("worn", durability: 0.2f);
        Machine("new", durability: 1f);
        var repairer = Repairer();
        var filter = new WornOut();

        // Releasing a repairer who holds nothing must pass quietly and leave both machines free to
        // be given.
        _handler.Release(repairer.Data!.Id);
        Assert.Same(worn, _handler.GetAndReserveWorkingPlace(repairer, filter));
        // The new machine is still free, but its durability of 1 fails the filter, so no place is
        // left for this choice.
        Assert.False(_handler.HasFreePlace(filter));
        Assert.True(_handler.HasWorkingPlace(repairer.Data.Id));

        _handler.Release(repairer.Data.Id);
        // A release must clear both records, the employee on the machine and the handler's entry
        // for the id.
        Assert.False(worn.HasEmployee);
        Assert.False(_handler.HasWorkingPlace(repairer.Data.Id));
        Assert.True(_handler.HasFreePlace(filter));
    }

    [Fact]
    public void AnEmployeeWithoutDataOrAMachineTakenAwayIsNeverGivenOne()
    {
        var machine = Machine("only");
        // Without data there is no id to keep the machine under, so none is given although one is
        // free.
        Assert.Null(_handler.GetAndReserveWorkingPlace(new Employee(null), null));

        // Once the producer reports the view as removed, the handler must stop offering it.
        _items.Remove(machine);
        Assert.Null(_handler.GetAndReserveWorkingPlace(Repairer(), null));
    }

    private static Employee Repairer() => new(new(Guid.NewGuid(), EmployeeType.REPAIRER));

    private Mendable Machine(string name, float durability = 0.5f)
    {
        var machine = _stage.Root.AddChild(name).Add(new Mendable { DurabilityPercent = durability });
        // Announced only after it was added to the scene, so a listener finds a machine that
        // already has its owner.
        _items.Create(machine);
        return machine;
    }

    private sealed class WornOut : IWorkingPlaceFilter
    {
        /// <summary>
        /// The limit is strict: a machine at the default 0.5 does not count as worn, while 0.2
        /// does. A place that cannot be repaired is refused too.
        /// </summary>
        public bool Validate(IWorkingPlace place) => place is IRepairable { DurabilityPercent: < 0.5f };
    }

    private sealed class Employee(EmployeeModel? data) : IEmployee
    {
        public EmployeeModel? Data { get; private set; } = data;

        public void Init(EmployeeModel data) => Data = data;
    }

    /// <summary>
    /// A machine that is never busy and holds at most one employee. TryRepair only raises its
    /// event: durability is fixed at creation, and onSuccess is not called.
    /// </summary>
    private sealed class Mendable : Item, IRepairable, IWorkingPlace
    {
        private IEmployee? _employee;

        public event Action? OnRepaired;

        public override bool IsBusy => false;
        public bool IsMaxDurability => DurabilityPercent >= 1f;
        public float DurabilityPercent { get; init; }
        public SceneObject EmployeePoint => Owner;
        public SceneObject LookAtPoint => Owner;
        public bool HasEmployee => _employee is not null;
        public bool CanBeUsed => true;

        public void TryRepair(float value, Action? onSuccess = null) => OnRepaired?.Invoke();

        /// <summary>
        /// Passing false clears the holder whichever employee is given.
        /// </summary>
        public void Reserve(IEmployee? employee, bool isReserve) => _employee = isReserve ? employee : null;
    }

    private sealed class Producer : IItemProducer
    {
        public event Action<Item>? OnViewCreatedEvent;
        public event Action<Item>? OnViewRemovedEvent;
        /// <summary>
        /// The interface demands the model events, but nothing here raises them, so subscriptions
        /// are simply dropped.
        /// </summary>
        public event Action<ItemModel>? OnModelCreatedEvent { add { } remove { } }
        public event Action<ItemModel>? OnModelRemovedEvent { add { } remove { } }

        public void Create(Item view) => OnViewCreatedEvent?.Invoke(view);

        public void Remove(Item view) => OnViewRemovedEvent?.Invoke(view);
    }
}
