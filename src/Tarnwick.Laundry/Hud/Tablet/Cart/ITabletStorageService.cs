using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Hud.Tablet.Cart;

/// <summary>The tablet's one cart: a card data per sellable item, shared by every window that shows item cards.</summary>
public interface ITabletStorageService
{
    /// <summary>The licensed configs of one category, by licence level. Give the list back with <see cref="ConfigListPool.Return"/>.</summary>
    List<ItemConfig> GetFilteredConfigs(ItemCategory filter);

    ItemCardData GetOrCreateNewCardData(ItemConfig config);

    IReadOnlyDictionary<ItemConfig, ItemCardData> GetAllItems();

    event Action? ItemsCountChanged;

    /// <summary>Orders one delivery of the given cards' units.</summary>
    void AddToDelivery(IEnumerable<ItemCardData> addedItems);

    void SwitchOffAllItems();
}
