/*
 * Answers what the laundry can offer, treating two kinds of service differently. Those performed
 * by machines are counted live, through the strategy registered for the service, and have no
 * stock. The others are stocked through Add and Remove, which change the storage, request a save
 * and then raise their event. GetAll reads that storage, whereas GetUnlockedAll takes the amounts
 * of stocked services from the session data.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Game.Unlocks;

namespace Tarnwick.Laundry.Orders.Services;

public sealed class ServiceHandler(
    IItemHandler itemHandler,
    IContentUnlockService unlockService,
    IDeviceCastStrategy[] strategies,
    Lazy<ILicensesService> licensesService,
    ILaundrySessionDataHandler laundrySessionDataHandler) : IServiceHandler
{
    private readonly ServiceStorage _serviceStorage = new();
    private readonly Dictionary<ServiceEnum, IDeviceCastStrategy> _castStrategies =
        strategies.ToDictionary(strategy => strategy.ServiceEnum);

    public event Action<ServiceEnum, int>? OnAddService;

    public event Action<ServiceEnum, int>? OnRemoveService;

    public void Add(ServiceEnum service, int amount)
    {
        // Returning here also skips the save and the event, so listeners hear only of stocked
        // services.
        if (IsDeviceService(service))
            return;

        _serviceStorage.Add(new(service, amount));
        SaveRequest.For<WarehouseData>();
        OnAddService?.Invoke(service, amount);
    }

    public void Remove(ServiceEnum service, int amount)
    {
        if (IsDeviceService(service))
            return;

        _serviceStorage.Remove(new(service, amount));
        SaveRequest.For<WarehouseData>();
        OnRemoveService?.Invoke(service, amount);
    }

    public IReadOnlyCollection<ServiceAmountProperty> GetAll() => _serviceStorage.GetAll();

    /// <summary>
    /// The licence check takes an item type, so it must come before the cast to a service. Being a
    /// set, the result lists a service once even if several unlocked items map to it.
    /// </summary>
    public HashSet<ServiceEnum> GetAvailableServices() =>
    [
        .. unlockService.GetAvailable<ServiceUnlockable>()
            .Select(unlockable => unlockable.ItemConfig.Type)
            .Where(licensesService.Value.IsItemUnlocked)
            .Select(TranslateTypeItemVsService.CastItemToService),
    ];

    /// <summary>
    /// A null amount drops the service from the list, but a machine service with no free machine
    /// stays, with amount 0.
    /// </summary>
    public List<ServiceAmountProperty> GetUnlockedAll(HashSet<ServiceEnum>? excluded = null) =>
        [.. GetAvailableServices().Except(excluded ?? []).Select(AmountAtHand).OfType<ServiceAmountProperty>()];

    /// <summary>The machines that could perform the service now; null for a service that no machine performs.</summary>
    public ServiceAmountProperty? TryCastDeviceAsService(ServiceEnum service) =>
        _castStrategies.TryGetValue(service, out var strategy)
            ? new(service, strategy.GetDevices(itemHandler).Count(IsFree))
            : null;

    private static bool IsDeviceService(ServiceEnum service) => ServiceEnumExtensions.DeviceServices.Contains(service);

    /// <summary>
    /// A machine without a view is not free either. Of three dryers, one reserved and one being
    /// moved, only the third counts.
    /// </summary>
    private bool IsFree(Device device) => device is { IsBreak: false, IsProcessed: false, IsReserved: false }
        && itemHandler.GetView(device.Guid) is { IsTransfering: false };

    private ServiceAmountProperty? AmountAtHand(ServiceEnum service) => IsDeviceService(service)
        ? TryCastDeviceAsService(service)
        : laundrySessionDataHandler.GetServiceAmountProperty(service);
}
