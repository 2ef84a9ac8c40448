/*
 * Stands in for the customer, the order registry and the machines that the customer nodes work
 * with. The fakes hold plain state which a test sets and reads directly: OneOrder answers from its
 * Order and Status, and Machine counts starts and tracks who holds it. Time changes nothing here,
 * so an order is decided or a cycle ends when the test sets the property.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar.Game.Customers;

/// <summary>A customer who is its body's place in the world.</summary>
internal sealed class Shopper(SceneObject body) : IOrderOwner, IWaiter
{
    public SceneObject Transform => body;
}

/// <summary>An order registry that knows one order, decided as it is told.</summary>
internal sealed class OneOrder(LaundryOrder order) : IOrderProcessor
{
    /// <summary>
    /// The registry's events accept subscribers and drop them, so a node sees a new status by
    /// asking for it, not by being told.
    /// </summary>
    event Action<IOrder>? IOrderProcessor.OnOrderCreatedEvent { add { } remove { } }

    event Action<IOrder, OrderStatus>? IOrderProcessor.OnOrderStatusChangedEvent { add { } remove { } }

    event Action<IOrderOwner>? IOrderProcessor.OnOwnerCreatedEvent { add { } remove { } }

    event Action<IOrderOwner>? IOrderProcessor.OnOwnerResetedEvent { add { } remove { } }

    event Action<ValidationStatus>? IOrderProcessor.OnOrderInvalidEvent { add { } remove { } }

    /// <summary>
    /// Null means that there is no order; the release methods set it so.
    /// </summary>
    public LaundryOrder? Order { get; set; } = order;
    public OrderStatus Status { get; set; } = OrderStatus.PENDING;

    public IOrder CreateOrder(IOrderOwner owner) => Order!;

    public void ReleaseOrder(IOrderOwner owner) => Order = null;

    public IOrder? GetOrder(IOrderOwner owner) => Order?.Owner == owner ? Order : null;

    public bool HasAnyOrder() => Order is not null;

    /// <summary>
    /// The null check comes first because a null order would otherwise equal an empty Order and be
    /// given a status.
    /// </summary>
    public OrderStatus? GetOrderStatus(IOrder? order) => order is not null && order == Order ? Status : null;

    public void ReleaseAll() => Order = null;
}

/// <summary>A machine that stands at one spot, notes what is done to it and finishes its cycle when it is told.</summary>
internal sealed class Machine(SceneObject spot) : IDeviceInteractive, IHasThingable
{
    /// <summary>
    /// A set, so a holder that reserves twice counts once and one release frees its hold.
    /// </summary>
    private readonly HashSet<IReservator> _holders = [];

    public event Action<bool>? OnReserverdChanged;

    public int Id => 0;
    public Guid Guid { get; } = Guid.NewGuid();
    public bool IsReady { get; set; } = true;
    public bool IsBusy => !IsReady || IsReserved;
    public bool IsReserved => _holders.Count > 0;
    public SceneObject InteractionPoint => spot;
    public SceneObject ContactPoint => spot;
    public SceneObject LookAtPoint => spot;
    public int Starts { get; private set; }
    public bool IsOpen { get; private set; }
    public bool HasThings { get; private set; }

    public static Machine At(SceneObject root, string name) => new(root.AddChild(name));

    /// <summary>
    /// The machine stays unready until the test sets IsReady again.
    /// </summary>
    public void Interact()
    {
        Starts++;
        IsReady = false;
    }

    public void ToggleOpen(bool isOpen) => IsOpen = isOpen;

    public void ToggleThings(bool isEnable) => HasThings = isEnable;

    public void Reserve(IReservator reservator, bool isReserve)
    {
        // Add and Remove return whether the set changed, so a repeated reserve or release raises
        // no event. The event carries the state afterwards: when one of two holders leaves, it
        // still says true.
        if (isReserve ? _holders.Add(reservator) : _holders.Remove(reservator))
            OnReserverdChanged?.Invoke(IsReserved);
    }

    /// <summary>
    /// Drops the holders without raising OnReserverdChanged.
    /// </summary>
    public void Unreserve() => _holders.Clear();
}
