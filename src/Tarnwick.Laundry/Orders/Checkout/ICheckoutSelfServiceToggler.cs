namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>Whether the checkout is open, and for whom. The checkout window follows it and never opens by itself.</summary>
public interface ICheckoutSelfServiceToggler
{
    /// <summary>Carries whether it is now open, and the customer it is open for.</summary>
    event Action<bool, IOrderOwner?>? OnStateToggledEvent;

    bool IsOpen { get; }

    void Open(IOrderOwner owner);

    void Close();

    bool IsPendingOrder(IOrderOwner owner);
}
