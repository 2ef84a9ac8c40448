/*
 * Makes the order that OrderProcessor registers under the given owner.
 */
namespace Tarnwick.Laundry.Orders;

public interface IOrderGenerator<out T>
    where T : IOrder
{
    T GenerateOrder(IOrderOwner owner);
}
