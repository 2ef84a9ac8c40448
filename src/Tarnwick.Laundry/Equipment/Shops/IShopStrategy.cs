using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>How one kind of counter answers the player's look at an item and reach for it.</summary>
public interface IShopStrategy
{
    ShopType ShopType { get; }

    /// <summary>The player looks at an item, or with none, away from it.</summary>
    void StartPreview(ItemConfig? itemData);

    void PerformPreview(ItemConfig itemData);
}
