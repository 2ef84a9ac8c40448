using System.Diagnostics.CodeAnalysis;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Orders;

/// <summary>What each confirmed order earned, kept until its customer has tipped.</summary>
public sealed class OrderRevenueProvider
{
    private readonly Dictionary<IOrder, Transaction> _cachedRevenue = [];

    /// <summary>The first revenue recorded for an order holds.</summary>
    public void Add(IOrder order, Transaction revenue) => _cachedRevenue.TryAdd(order, revenue);

    public bool TryGet(IOrder order, [NotNullWhen(true)] out Transaction? revenue) => _cachedRevenue.TryGetValue(order, out revenue);

    public void Remove(IOrder order) => _cachedRevenue.Remove(order);
}
