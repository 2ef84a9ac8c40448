namespace Tarnwick.Laundry.Orders.Queues;

/// <summary>Whether the player's checkout is open, and for whose order.</summary>
public interface ICheckoutSelfServiceToggler
{
    /// <summary>There is an order to serve.</summary>
    bool CanBeUsed { get; }

    bool IsOpen { get; }

    /// <summary>Carries the new state, and the customer served; none when it closes.</summary>
    event Action<bool, IOrderOwner?>? OnStateToggledEvent;

    void Open(IOrderOwner owner);

    void Close();

    bool IsPendingOrder(IOrderOwner owner);
}

public sealed class CheckoutSelfServiceHandler(IOrderProcessor processor) : ICheckoutSelfServiceToggler
{
    public event Action<bool, IOrderOwner?>? OnStateToggledEvent;

    public bool IsOpen { get; private set; }

    public bool CanBeUsed => processor.HasAnyOrder();

    public void Open(IOrderOwner owner) => ToggleState(true, owner);

    public void Close() => ToggleState(false, null);

    public void ToggleState(bool state, IOrderOwner? owner)
    {
        IsOpen = state;
        OnStateToggledEvent?.Invoke(state, owner);
    }

    public bool IsPendingOrder(IOrderOwner owner) =>
        processor.GetOrder(owner) is { } order && processor.GetOrderStatus(order) == OrderStatus.PENDING;
}
