/*
 * Names one wanted service; LaundryOrder removes its entries by this value.
 */
using Tarnwick.Laundry.Equipment.Consumables;

namespace Tarnwick.Laundry.Orders.Washing;

public interface IServiceOrder
{
    ServiceEnum Service { get; }
}
