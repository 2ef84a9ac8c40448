using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Laundry.Hud.Tablet.Cart;

public sealed class TabletStorageService(InternetShopDatabase database, ILicensesService licensesService) : ITabletStorageService
{
    /// <summary>Racks come between the third licence and the fourth.</summary>
    public const float RackLicenseLevel = 3.5f;

    /// <summary>The level of an item that no licence names: after all others.</summary>
    public const float UnknownLicenseLevel = 999f;

    private readonly Dictionary<ItemConfig, ItemCardData> _itemCardData = [];

    public event Action? ItemsCountChanged;

    public List<ItemConfig> GetFilteredConfigs(ItemCategory filter)
    {
        var list = ConfigListPool.Get();
        foreach (var config in database.ItemConfigs)
        {
            if (config.DataConfig?.Category == filter && IsLicensed(licensesService, config))
                list.Add(config);
        }

        list.Sort((a, b) => GetLicenseLevelForItem(licensesService, a).CompareTo(GetLicenseLevelForItem(licensesService, b)));
        return list;
    }

    public ItemCardData GetOrCreateNewCardData(ItemConfig config)
    {
        if (_itemCardData.TryGetValue(config, out var data))
            return data;

        data = new() { Config = config };
        _itemCardData.Add(config, data);
        ItemsCountChanged?.Invoke();
        return data;
    }

    public IReadOnlyDictionary<ItemConfig, ItemCardData> GetAllItems() => _itemCardData;

    public void AddToDelivery(IEnumerable<ItemCardData> addedItems)
    {
        List<int> items = [];
        foreach (var data in addedItems)
        {
            for (var i = 0; i < data.AddedCount.Value; i++)
                items.Add(data.Config.Id);
        }

        // At once: the money is gone, and a save of the session before the order is written would lose what it paid for.
        SignalsHub.DispatchSync(new DeliveryOrderCreatedSignal(items));
    }

    public void SwitchOffAllItems()
    {
        foreach (var data in _itemCardData.Values)
            data.AddedCount.Value = 0;
    }

    /// <summary>Devices ask whether their licence is bought, everything else whether its type is unlocked.</summary>
    public static bool IsLicensed(ILicensesService licenses, ItemConfig config) => config.DataConfig is DeviceConfiguration device
        ? licenses.IsDeviceUnlocked(device)
        : licenses.IsItemUnlocked(config.Type);

    public static float GetLicenseLevelForItem(ILicensesService licenses, ItemConfig config) => config.DataConfig switch
    {
        RackConfig => RackLicenseLevel,
        DeviceConfiguration device => licenses.FindLicenseByDevice(device)?.Level ?? UnknownLicenseLevel,
        _ => licenses.FindLicenseByItemType(config.Type)?.Level ?? UnknownLicenseLevel,
    };
}
