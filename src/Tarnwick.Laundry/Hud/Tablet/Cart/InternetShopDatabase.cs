using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Hud.Tablet.Cart;

/// <summary>The goods sold through the tablet, in the order they are shown.</summary>
public sealed class InternetShopDatabase
{
    public List<ItemConfig> ItemConfigs { get; init; } = [];
}
