/*
 * Holds what one customer asks for, copying both sequences when built, so later changes to the
 * caller's collections do not reach the order. The machine orders then stay as they are, while
 * service orders can still be added and removed.
 */
using Tarnwick.Laundry.Game.Reservations;

namespace Tarnwick.Laundry.Orders.Washing;

/// <summary>The washing machines and the services that a customer wants.</summary>
public sealed class LaundryOrder(
    IOrderOwner owner,
    ReserveService reserveService,
    IEnumerable<IWashingMachineOrder> machineOrders,
    IEnumerable<IServiceOrder> serviceOrders) : Order(owner, reserveService)
{
    private readonly List<IServiceOrder> _serviceOrders = [.. serviceOrders];

    public IReadOnlyList<IWashingMachineOrder> WashingMachineOrders { get; } = [.. machineOrders];
    /// <summary>
    /// A live view of the list: services added or removed later show through it.
    /// </summary>
    public IReadOnlyList<IServiceOrder> ServiceOrders => _serviceOrders;

    public void AddServiceOrder(ServiceOrder order) => _serviceOrders.Add(order);

    /// <summary>Removes every entry for the same service.</summary>
    public void RemoveServiceOrder(IServiceOrder order) => _serviceOrders.RemoveAll(each => each.Service == order.Service);

    /// <summary>
    /// Machines are numbered from 1, so the one at index 0 prints as "Order #1", each on its own
    /// line before the services.
    /// </summary>
    public override string ToString() =>
        string.Concat(WashingMachineOrders.Select((machine, i) => $"Order #{i + 1} {machine}\n"))
        + $"Services: {string.Join(" | ", _serviceOrders)}";
}
