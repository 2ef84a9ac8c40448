using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

/// <summary>The stock on the shelves of the placed racks. Only a registered shelf can be changed.</summary>
public interface ILaundrySessionDataHandler
{
    IReadOnlyDictionary<RackShelfView, RackShelfData> AllShelves { get; }

    /// <summary>Pairs each shelf with its record and shows its goods. What customers were promised is gone with them.</summary>
    void RegisterShelves(RackView rackView, RackModel rackModel);

    void UnregisterShelves(RackView rackView, RackModel rackModel);

    void SetShelfType(RackShelfView shelfView, ItemType itemType);

    void AddConsumableItem(RackShelfView shelfView, int quantity);

    /// <summary>A shelf that runs empty forgets its type, unless it is dedicated to one item.</summary>
    void RemoveConsumableItem(RackShelfView shelfView, int quantity);

    bool ShelfHasRegisteredType(RackShelfView shelfView);

    ItemType GetShelfItemType(RackShelfView shelfView);

    ServiceAmountProperty GetServiceAmountProperty(ServiceEnum service);

    /// <inheritdoc cref="GetServiceAmount(ItemType)"/>
    int GetServiceAmount(ServiceEnum service);

    /// <summary>The units on all shelves that are promised to nobody.</summary>
    int GetServiceAmount(ItemType itemType);

    void ReserveConsumableItem(RackShelfView shelfView, int quantity);

    void UnreserveConsumableItem(RackShelfView shelfView, int quantity);

    /// <summary>Forgets every promise.</summary>
    void ResetRacks();

    bool ItemCompatibleWithSpecificItem(RackShelfView shelfView, IGridItem item);

    RackView? GetRackByShelf(RackShelfView shelfView);
}
