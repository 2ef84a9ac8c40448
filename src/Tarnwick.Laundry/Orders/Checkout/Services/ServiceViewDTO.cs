using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Orders.Checkout.Services;

/// <param name="Config">The item that stands for the service.</param>
/// <param name="AmountProperty">Free devices of the service, or the stock on the racks.</param>
/// <param name="HasService">The laundry has a device of the service.</param>
/// <param name="FitsToOrder">The customer asked for it.</param>
public readonly record struct ServiceViewDTO(
    ItemConfig Config, ServiceAmountProperty AmountProperty, bool HasService, bool FitsToOrder);
