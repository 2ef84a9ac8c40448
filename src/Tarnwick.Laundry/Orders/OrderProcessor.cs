using Tarnwick.Engine.Logging;

namespace Tarnwick.Laundry.Orders;

/// <param name="generator">Not asked for until the first order is made.</param>
public class OrderProcessor<T>(Lazy<IOrderGenerator<T>> generator) : IOrderProcessor
    where T : IOrder
{
    private readonly Dictionary<IOrderOwner, IOrder> _orders = [];
    private readonly Dictionary<IOrder, OrderStatus> _orderStatuses = [];

    public event Action<IOrder>? OnOrderCreatedEvent;
    public event Action<IOrder, OrderStatus>? OnOrderStatusChangedEvent;
    public event Action<IOrderOwner>? OnOwnerCreatedEvent;
    public event Action<IOrderOwner>? OnOwnerResetedEvent;
    public event Action<ValidationStatus>? OnOrderInvalidEvent;

    public int ActiveOrders => _orders.Count;

    /// <summary>The last confirmation came from the player's checkout, and not from a cashier.</summary>
    public bool IsCallValidation { get; protected set; }

    public IOrder? GetOrder(IOrderOwner owner) => _orders.GetValueOrDefault(owner);

    public bool HasOrder(IOrderOwner owner) => _orders.ContainsKey(owner);

    public bool HasAnyOrder() => ActiveOrders > 0;

    public OrderStatus? GetOrderStatus(IOrder? order) =>
        order is not null && _orderStatuses.TryGetValue(order, out var status) ? status : null;

    public IOrder CreateOrder(IOrderOwner owner)
    {
        if (GetOrder(owner) is { } existing && GetOrderStatus(existing) == OrderStatus.PENDING)
        {
            Log.Info($"Return existed order {existing.GetHashCode()}");
            return existing;
        }

        var order = generator.Value.GenerateOrder(owner);
        _orders.Add(owner, order);
        UpdateOrderStatus(order, OrderStatus.PENDING);
        Log.Info($"Create new Order {order.GetHashCode()} owner {owner.GetHashCode()}");
        OnOwnerCreatedEvent?.Invoke(owner);
        OnOrderCreatedEvent?.Invoke(order);
        return order;
    }

    /// <summary>The order stays registered until it is released.</summary>
    public void RejectOrder(IOrder order)
    {
        if (!CanBeDecided(order))
            return;

        OnOwnerResetedEvent?.Invoke(order.Owner);
        UpdateOrderStatus(order, OrderStatus.REJECTED);
    }

    public virtual void ReleaseOrder(IOrderOwner owner)
    {
        if (GetOrder(owner) is not { } order)
            return;

        order.Unreserve(owner);
        UpdateOrderStatus(order, OrderStatus.RELEASED);
        _orders.Remove(owner);
        _orderStatuses.Remove(order);
        OnOwnerResetedEvent?.Invoke(order.Owner);
        Log.Info($"Release order hash {order.GetHashCode()} owner {owner.GetHashCode()}");
    }

    public void ReleaseAll()
    {
        _orders.Clear();
        _orderStatuses.Clear();
    }

    /// <summary>It is registered and not yet confirmed. A confirmed order has been paid for, so it stays as it is.</summary>
    protected bool CanBeDecided(IOrder order) => GetOrderStatus(order) is OrderStatus.PENDING or OrderStatus.REJECTED;

    protected void UpdateOrderStatus(IOrder order, OrderStatus status)
    {
        _orderStatuses[order] = status;
        OnOrderStatusChangedEvent?.Invoke(order, status);
        Log.Info($"Order status changed {status}");
    }

    /// <summary>For a processor that wants the player told why a selection does not fit its order.</summary>
    protected void ReportInvalid(ValidationStatus status) => OnOrderInvalidEvent?.Invoke(status);

    /// <summary>
    /// Hears every failed check of a selection. The laundry tells the player nothing of them, so by default it is silent;
    /// a processor that wants the notice passes the status on with <see cref="ReportInvalid"/>.
    /// </summary>
    public virtual void OnChangeStatus(ValidationStatus status) => Log.Info($"Selection check failed: {status}");
}
