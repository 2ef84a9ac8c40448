/*
 * Merges the events of three shop counters into one pair, so a listener need not know the
 * counters.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Shops;

public sealed class ProductStatusHandler : IProductStatusHandler
{
    public ProductStatusHandler(IShopEventHandler deviceShop, IShopEventHandler foodShop, IShopEventHandler consumablesShop)
    {
        // The lambda reads the event when it fires, so listeners that join after construction are
        // heard too.
        foreach (var shop in new[] { deviceShop, foodShop, consumablesShop })
            shop.OnStartPreviewEvent += item => OnStartPreviewEvent?.Invoke(item);

        // The other two sell on the spot, so no window opens for them.
        deviceShop.OnPerformPreviewEvent += item => OnPerformPreviewEvent?.Invoke(item);
    }

    public event Action<ItemConfig?>? OnStartPreviewEvent;

    public event Action<ItemConfig>? OnPerformPreviewEvent;
}
