/*
 * Picks machines and services for an order, hands them to LaundryOrderProcessor.ConfirmOrder, and
 * books the revenue in the callback that it passes along. The caller's onComplete runs first,
 * whatever the status, and a rejected order earns nothing. Service revenue goes into the wallet
 * here, while the revenue provider gets services and machines together.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Laundry.Orders;

/// <summary>A cashier serving an order without the player: picks the machines and services, confirms, and takes payment.</summary>
public sealed class AutoOrderProcessor(
    LaundryOrderProcessor processor,
    IItemHandler itemHandler,
    IServiceHandler serviceHandler,
    ILocalWalletHandler walletHandler,
    IItemConfigWrapper configWrapper,
    OrderRevenueProvider revenueProvider,
    IRandomService randomService)
{
    public void Process(IOrder? order, Action<OrderStatus> onComplete)
    {
        // A null order fails this pattern too, so it also ends in the ArgumentException.
        if (order is not LaundryOrder laundryOrder)
            throw new ArgumentException("Invalid order type", nameof(order));

        var machines = SelectMachines(laundryOrder.WashingMachineOrders);
        var services = SelectServices(laundryOrder.ServiceOrders);
        processor.ConfirmOrder(laundryOrder, machines, services, status =>
        {
            onComplete(status);
            OnOrderCallback(laundryOrder, services, machines.Keys, status);
        }, callValidation: false);
    }

    private Dictionary<Guid, IReadOnlyList<WashingMachineType>> SelectMachines(IReadOnlyList<IWashingMachineOrder> entries)
    {
        Log.Info($"AUTO order amount: {entries.Count}");
        var all = itemHandler.GetAllModelsOf<WashingMachine>();
        var chosen = new Dictionary<Guid, IReadOnlyList<WashingMachineType>>();
        // Reads chosen as it fills, so a machine taken for one entry is not offered to the next.
        bool IsUsable(WashingMachine machine) =>
            machine is { DurabilityPercent: > 0f, IsProcessed: false, IsReserved: false } && !chosen.ContainsKey(machine.Guid);

        // All is true on an empty list, so an entry without types would match any usable machine;
        // such entries are left out here.
        foreach (var entry in entries.Where(entry => entry.MachinesTypes.Count > 0))
        {
            if (all.FirstOrDefault(machine => IsUsable(machine) && entry.MachinesTypes.All(machine.MachineTypes.Contains)) is { } found)
                Choose(found);
        }

        // One match is enough to skip the random pick: with three entries and one match, the order
        // goes ahead with one machine.
        if (chosen.Count > 0)
            return chosen;

        // Without any match the types asked for are ignored: each entry draws one usable machine
        // at random, so three entries with two usable machines get two.
        foreach (var _ in entries)
        {
            var usable = all.Where(IsUsable).ToList();
            if (usable.Count > 0)
                Choose(randomService.Sample(usable));
        }

        return chosen;

        void Choose(WashingMachine machine)
        {
            Log.Info($"AUTO select: {machine.Guid}");
            chosen[machine.Guid] = machine.MachineTypes;
        }
    }

    /// <summary>The asked-for services that the laundry can give at the moment.</summary>
    private List<ServiceEnum> SelectServices(IReadOnlyList<IServiceOrder> entries)
    {
        var atHand = serviceHandler.GetUnlockedAll();
        // Keeps the order and repeats of the entries: a service asked for twice is listed twice if
        // it is unlocked and its amount is not zero.
        return [.. entries.Select(entry => entry.Service)
            .Where(service => atHand.Any(property => property.ServiceEnum == service && property.Amount != 0))];
    }

    private void OnOrderCallback(LaundryOrder order, IReadOnlyList<ServiceEnum> services, IEnumerable<Guid> machines, OrderStatus status)
    {
        if (status == OrderStatus.REJECTED)
            return;

        var serviceRevenue = Transaction.Coins(0);
        // Counts what the processor reports as handed out, not the selection itself; a service
        // without a config adds nothing.
        foreach (var service in processor.GetServicesHandedOut(order, services))
        {
            if (configWrapper.GetPlaceholderOrDefault(TranslateTypeItemVsService.CastServiceToItem(service)) is { } config)
                serviceRevenue += config.Product.RevenueTransaction;
        }

        var machineRevenue = Transaction.Coins(0);
        foreach (var guid in machines)
        {
            if (itemHandler.GetModel(guid) is { } model)
                machineRevenue += configWrapper.GetConfigBy(model.Id).Product.RevenueTransaction;
        }

        walletHandler.AddIncome(new(serviceRevenue, OperationType.INCOME));
        revenueProvider.Add(order, serviceRevenue + machineRevenue);
    }
}
