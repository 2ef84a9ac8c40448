using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>What a customer wants from the cafe: distinct goods, in the order they were drawn. It holds no machines.</summary>
public sealed class CafeOrder(IOrderOwner owner, ReserveService reserveService, IReadOnlyList<ICafeOrder> foodsInOrder)
    : Order(owner, reserveService)
{
    public IReadOnlyList<ICafeOrder> FoodsInOrder { get; } = foodsInOrder;

    public override string ToString() =>
        string.Join(Environment.NewLine, FoodsInOrder.Select((good, index) => $"Order #{index + 1} {good}"));
}
