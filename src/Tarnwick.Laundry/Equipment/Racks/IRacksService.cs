using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Racks;

/// <summary>The rules of stocking shelves and of taking from them.</summary>
public interface IRacksService
{
    /// <summary>Books one unit.</summary>
    void Add(RackShelfView rackShelfView, int itemId);

    /// <summary>An empty shelf that accepts the item takes its type at once.</summary>
    bool CanPlaceAtShelf(RackShelfView rackShelfView, IGridItem item);

    /// <summary>Whether the shelf would take the item now, asked without claiming an empty shelf for it.</summary>
    bool Accepts(RackShelfView rackShelfView, IGridItem item);

    void Remove(RackShelfView rackShelfView, int quantity);

    /// <summary>Among the shelves with a unit that is promised to nobody. Height does not count.</summary>
    RackShelfView? FindNearestShelf(Vector3 startPosition, ItemType needType);

    void ReserveItems(RackShelfView rackShelfView, int amount);

    void UnreserveItems(RackShelfView rackShelfView, int amount);

    RackView? GetRackByShelf(RackShelfView rackShelfView);
}
