/*
 * Carries one requested service and prints as that service alone, not in the usual record format.
 */
using Tarnwick.Laundry.Equipment.Consumables;

namespace Tarnwick.Laundry.Orders.Washing;

public sealed record ServiceOrder(ServiceEnum Service) : IServiceOrder
{
    public override string ToString() => Service.ToString();
}
