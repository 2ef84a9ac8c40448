using Tarnwick.Laundry.Equipment.Grids;

namespace Tarnwick.Laundry.Equipment.Racks;

/// <summary>Somewhere that goods are put and taken one at a time.</summary>
public interface IPlaceableArea
{
    int ItemsCount { get; }

    /// <summary>How many more of this size there is room for.</summary>
    int CalculateAvailableItemsCount(IGridItem item);

    bool CanPlaceItem(IGridItem item);

    void PlaceItem(IGridItem item);

    /// <summary>Uses the last item up.</summary>
    void PopItem();

    /// <summary>Hands the last item over; null when there is none.</summary>
    IGridItem? RemoveItem();
}
