namespace Tarnwick.Laundry.Orders;

/// <summary>The open orders, at most one for each owner.</summary>
public interface IOrderProcessor
{
    event Action<IOrder>? OnOrderCreatedEvent;

    event Action<IOrder, OrderStatus>? OnOrderStatusChangedEvent;

    event Action<IOrderOwner>? OnOwnerCreatedEvent;

    /// <summary>The owner's order was rejected or released.</summary>
    event Action<IOrderOwner>? OnOwnerResetedEvent;

    event Action<ValidationStatus>? OnOrderInvalidEvent;

    /// <summary>The owner's pending order, or a new one. An order that has been decided must be released first.</summary>
    IOrder CreateOrder(IOrderOwner owner);

    /// <summary>Frees the devices of the owner's order and forgets it.</summary>
    void ReleaseOrder(IOrderOwner owner);

    IOrder? GetOrder(IOrderOwner owner);

    bool HasAnyOrder();

    OrderStatus? GetOrderStatus(IOrder? order);

    /// <summary>Forgets every order without a word, and leaves their devices reserved.</summary>
    void ReleaseAll();
}
