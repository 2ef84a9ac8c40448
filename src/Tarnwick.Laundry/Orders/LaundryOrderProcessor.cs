using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Orders.Checkout;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Orders;

/// <summary>
/// The laundry's orders, and the one routine that serves them, whether the player picks the machines at the checkout or a
/// cashier does: it judges the selection, decides the status and records the devices that the customer is to use.
/// </summary>
public sealed class LaundryOrderProcessor(
    IItemHandler itemHandler,
    IServiceHandler serviceHandler,
    Lazy<IOrderGenerator<LaundryOrder>> generator,
    ILaundrySessionDataHandler laundrySessionDataHandler,
    OrderRevenueProvider revenueProvider) : OrderProcessor<LaundryOrder>(generator), ICheckoutOrderProcessor
{
    /// <summary>The services that a device performs, and that the customer is taken to.</summary>
    public static readonly IReadOnlySet<ServiceEnum> DeviceServices = new HashSet<ServiceEnum> { ServiceEnum.DRYER, ServiceEnum.IRONING_BOARD };

    private readonly Dictionary<IOrder, ValidationStatus> _orderMachinesValidationStatuses = [];

    public IServiceHandler Services => serviceHandler;

    public bool ConfirmOrder(
        LaundryOrder order,
        IReadOnlyDictionary<Guid, IReadOnlyList<WashingMachineType>> selectedMachines,
        IReadOnlyList<ServiceEnum> selectedServices,
        Action<OrderStatus>? onOrderValidCallback,
        bool callValidation)
    {
        // An order already served has been paid for; serving it again would charge the customer twice.
        if (!HasOrder(order.Owner) || !CanBeDecided(order))
            return false;

        IsCallValidation = callValidation;
        var data = FormatMachine(selectedMachines);
        FormatServices(DeviceServices, selectedServices, out var paths);
        var machines = ValidateMachines(order.WashingMachineOrders, data.Types, data.Targets);
        var servicesValid = ValidateServices(order.ServiceOrders, selectedServices);
        _orderMachinesValidationStatuses[order] = machines;

        var status = machines switch
        {
            ValidationStatus.NONE => servicesValid ? OrderStatus.COMFIRMED : OrderStatus.CONFIRMED_PARTIALLY,
            ValidationStatus.WASHING_TYPE_NOT_EQUAL => OrderStatus.CONFIRMED_PARTIALLY,
            _ => OrderStatus.REJECTED,
        };

        if (status != OrderStatus.REJECTED)
        {
            order.AddPath(ItemType.WASHING_MACHINE, [.. data.Targets]);
            foreach (var (type, devices) in paths)
                order.AddPath(type, devices);
        }

        UpdateOrderStatus(order, status);
        onOrderValidCallback?.Invoke(status);
        if (status == OrderStatus.REJECTED)
        {
            // Turning a customer away is part of play, as when every machine is busy: the log tells it, but as no fault.
            Log.Info($"Refuse order {order.GetHashCode()} owner {order.Owner.GetHashCode()}: {machines}");
            return false;
        }

        var added = selectedServices.Where(service => !DeviceServices.Contains(service)
            && order.ServiceOrders.All(entry => entry.Service != service));
        foreach (var service in added.ToList())
            order.AddServiceOrder(new(service));

        // The consumables left on the order are those the customer will fetch from the racks.
        var dropped = order.ServiceOrders.Where(entry => !DeviceServices.Contains(entry.Service)
            && (!selectedServices.Contains(entry.Service) || laundrySessionDataHandler.GetServiceAmount(entry.Service) <= 0));
        foreach (var entry in dropped.ToList())
            order.RemoveServiceOrder(entry);

        return true;
    }

    /// <summary>
    /// Of the selected services, those that the customer of a served order really gets: a device service only when a device
    /// was handed out for it, a consumable only while the racks hold some. These alone are charged.
    /// </summary>
    public IReadOnlyList<ServiceEnum> GetServicesHandedOut(IOrder order, IEnumerable<ServiceEnum> selectedServices) =>
    [
        .. selectedServices.Where(service => DeviceServices.Contains(service)
            ? order.GetPath(TranslateTypeItemVsService.CastServiceToItem(service)).Any(device => device is not null)
            : laundrySessionDataHandler.GetServiceAmount(service) > 0),
    ];

    public ValidationStatus? TryGetMachinesValidationStatus(IOrder order) =>
        _orderMachinesValidationStatuses.TryGetValue(order, out var status) ? status : null;

    /// <summary>
    /// A customer tips while being served, so a released order's revenue is dropped too: one served in part never tips, and
    /// would otherwise keep it, and the order with it, for as long as the scene lasts.
    /// </summary>
    public override void ReleaseOrder(IOrderOwner owner)
    {
        if (GetOrder(owner) is { } order)
        {
            _orderMachinesValidationStatuses.Remove(order);
            revenueProvider.Remove(order);
        }

        base.ReleaseOrder(owner);
    }

    public MachineData FormatMachine(IReadOnlyDictionary<Guid, IReadOnlyList<WashingMachineType>> selectedMachines)
    {
        var types = new Dictionary<WashingMachineType, int>();
        foreach (var programme in selectedMachines.Values.SelectMany(programmes => programmes))
            types[programme] = types.GetValueOrDefault(programme) + 1;

        var targets = selectedMachines.Keys
            .Select(guid => itemHandler.GetView(guid) as IDeviceInteractive)
            .Where(CheckIsPlaced)
            .Select(device => device!)
            .ToList();
        return new(types, targets);
    }

    /// <summary>For each selected device service, the best free, sound, placed device of its kind, or an empty slot.</summary>
    public void FormatServices(
        IReadOnlySet<ServiceEnum> included,
        IReadOnlyList<ServiceEnum> selectedServices,
        out List<(ItemType Type, IDeviceInteractive?[] Devices)> paths)
    {
        paths = [];
        foreach (var service in selectedServices.Where(included.Contains))
        {
            var type = TranslateTypeItemVsService.CastServiceToItem(service);
            if (paths.Any(path => path.Type == type))
                throw new ArgumentException($"The service {service} is selected twice.", nameof(selectedServices));

            paths.Add((type, [itemHandler.GetFirstAndMax<IDeviceInteractive>(type, CanBeHandedOut)]));
        }
    }

    /// <summary>Judges the chosen machines as a confirmation now would: only those standing in the laundry count.</summary>
    public ValidationStatus ValidateMachines(
        IReadOnlyList<IWashingMachineOrder> entries, IReadOnlyDictionary<Guid, IReadOnlyList<WashingMachineType>> selectedMachines)
    {
        var data = FormatMachine(selectedMachines);
        return ValidateMachines(entries, data.Types, data.Targets);
    }

    public void AddRevenue(IOrder order, Transaction revenue) => revenueProvider.Add(order, revenue);

    public ValidationStatus ValidateMachines(
        IReadOnlyList<IWashingMachineOrder> entries,
        IReadOnlyDictionary<WashingMachineType, int> types,
        IReadOnlyList<IDeviceInteractive> targets)
    {
        Log.Info("Validate machines");
        if (types.Count == 0)
        {
            Log.Info("ValidateFail Selected count 0");
            return Fail(ValidationStatus.SELECTED_DEVICE_ZERO);
        }

        Log.Info($"{entries.Count} != {targets.Count}");
        if (entries.Count != targets.Count)
        {
            Log.Info("ValidateFail order count != machineAmount");
            return Fail(ValidationStatus.COUNT_DEVICE_NOT_EQUAL);
        }

        var required = new Dictionary<WashingMachineType, int>();
        foreach (var programme in entries.SelectMany(entry => entry.MachinesTypes))
            required[programme] = required.GetValueOrDefault(programme) + 1;

        foreach (var (programme, count) in required)
        {
            if (!types.TryGetValue(programme, out var offered))
            {
                Log.Info($"ValidateFail Order {programme} does not exist");
                return Fail(ValidationStatus.WASHING_TYPE_NOT_EQUAL);
            }

            if (offered < count)
            {
                Log.Info("ValidateFail Required amount > selectedCount");
                return ValidationStatus.WASHING_TYPE_NOT_EQUAL;
            }
        }

        return ValidationStatus.NONE;
    }

    /// <summary>The selection must be exactly the set of services asked for.</summary>
    public bool ValidateServices(IReadOnlyList<IServiceOrder> entries, IReadOnlyList<ServiceEnum>? services)
    {
        Log.Info($"Validate services {entries.Count} {services is null}");
        if (services is null)
        {
            Log.Info("ValidateFail services == null");
            return false;
        }

        if (services.Count != entries.Count)
        {
            Log.Info("ValidateFail services.Count != orders.Count");
            OnChangeStatus(ValidationStatus.SELECTED_SERVICES_ZERO);
            return false;
        }

        foreach (var entry in entries)
        {
            if (!services.Contains(entry.Service))
            {
                Log.Info($"ValidateFail services does not contains {entry.Service}");
                OnChangeStatus(ValidationStatus.SERVICES_NOT_EQUAL);
                Log.Info($"Selected services: {string.Join(", ", services)}");
                return false;
            }
        }

        return true;
    }

    /// <summary>It stands in the laundry: an item whose pickable part is placed, not one being carried.</summary>
    public static bool CheckIsPlaced(IDeviceInteractive? device) =>
        device is Item item && item.Owner.Get<IPickable>() is { IsPlaced: true };

    /// <summary>Free to take a customer now, sound, and standing in the laundry.</summary>
    public static bool CanBeHandedOut(IDeviceInteractive device) =>
        device is { IsReady: true, IsReserved: false, IsBusy: false }
        && device is not IRepairable { DurabilityPercent: <= 0f }
        && CheckIsPlaced(device);

    private ValidationStatus Fail(ValidationStatus status)
    {
        OnChangeStatus(status);
        return status;
    }

    /// <summary>How many of the chosen machines offer each programme, and the chosen machines that are placed.</summary>
    public readonly record struct MachineData(
        IReadOnlyDictionary<WashingMachineType, int> Types,
        IReadOnlyList<IDeviceInteractive> Targets);
}
