/*
 * Gives each owner a new order with empty lists, so an order can be open without any laundry.
 */
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>Orders that ask for nothing.</summary>
internal sealed class PlainOrders : IOrderGenerator<LaundryOrder>
{
    public LaundryOrder GenerateOrder(IOrderOwner owner) => new(owner, new(), [], []);
}
