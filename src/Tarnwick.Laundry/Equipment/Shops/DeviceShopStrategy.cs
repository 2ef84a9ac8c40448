using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>A counter of devices. It sells nothing itself: the product window that hears the reach does the buying.</summary>
public sealed class DeviceShopStrategy : IShopStrategy, IShopEventHandler
{
    public event Action<ItemConfig?>? OnStartPreviewEvent;

    public event Action<ItemConfig>? OnPerformPreviewEvent;

    public ShopType ShopType => ShopType.DEVICE;

    public void StartPreview(ItemConfig? itemData) => OnStartPreviewEvent?.Invoke(itemData);

    public void PerformPreview(ItemConfig itemData) => OnPerformPreviewEvent?.Invoke(itemData);
}
