namespace Tarnwick.Laundry.Orders;

public static class OrderStatusExtensions
{
    /// <summary>The customer was served, in full or in part.</summary>
    public static bool IsConfirmed(this OrderStatus status) => status is OrderStatus.COMFIRMED or OrderStatus.CONFIRMED_PARTIALLY;
}
