using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>What the checkout asks of the laundry's orders: to judge a selection, and to confirm or reject with it.</summary>
public interface ICheckoutOrderProcessor
{
    IOrder? GetOrder(IOrderOwner owner);

    OrderStatus? GetOrderStatus(IOrder? order);

    void RejectOrder(IOrder order);

    /// <summary>Whether the chosen machines, by their programmes, can serve the order's machine entries.</summary>
    ValidationStatus ValidateMachines(
        IReadOnlyList<IWashingMachineOrder> entries, IReadOnlyDictionary<Guid, IReadOnlyList<WashingMachineType>> selectedMachines);

    /// <summary>The picked services are exactly those ordered.</summary>
    bool ValidateServices(IReadOnlyList<IServiceOrder> entries, IReadOnlyList<ServiceEnum> services);

    /// <summary>True when it was confirmed fully or in part. The callback hears the new status before this returns.</summary>
    bool ConfirmOrder(
        LaundryOrder order,
        IReadOnlyDictionary<Guid, IReadOnlyList<WashingMachineType>> selectedMachines,
        IReadOnlyList<ServiceEnum> selectedServices,
        Action<OrderStatus>? onOrderValidCallback,
        bool callValidation);

    /// <summary>Remembers what a confirmed order earns, until its customer tips; a second record for an order is ignored.</summary>
    void AddRevenue(IOrder order, Transaction revenue);
}
