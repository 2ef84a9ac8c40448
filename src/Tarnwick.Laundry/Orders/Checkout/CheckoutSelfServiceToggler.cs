using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Orders.Checkout;

public sealed class CheckoutSelfServiceToggler(IOrderProcessor orders) : ICheckoutSelfServiceToggler, IContainerConstructable
{
    private IOrderOwner? _owner;

    public event Action<bool, IOrderOwner?>? OnStateToggledEvent;

    public bool IsOpen { get; private set; }

    public void Open(IOrderOwner owner)
    {
        (IsOpen, _owner) = (true, owner);
        OnStateToggledEvent?.Invoke(true, owner);
    }

    /// <summary>Closing a closed checkout is heard all the same, so that a window left showing is hidden.</summary>
    public void Close()
    {
        var owner = _owner;
        (IsOpen, _owner) = (false, null);
        OnStateToggledEvent?.Invoke(false, owner);
    }

    public bool IsPendingOrder(IOrderOwner owner) =>
        orders.GetOrder(owner) is { } order && orders.GetOrderStatus(order) == OrderStatus.PENDING;
}
