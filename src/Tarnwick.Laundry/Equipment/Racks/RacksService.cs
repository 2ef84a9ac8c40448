/*
 * Decides what a shelf takes and books its stock, while the session's storage holds the records. A
 * shelf is claimed for an item's type by CanPlaceAtShelf, or by Add if it has none yet. Accepts
 * answers the same question without writing anything.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Game.Sessions.Storage;

namespace Tarnwick.Laundry.Equipment.Racks;

public sealed class RacksService(IItemConfigWrapper configWrapper, ILaundrySessionDataHandler sessionData)
    : IRacksService, IEarlyContainerConstructable
{
    /// <summary>
    /// The type is set before the unit is booked, and an id with no config throws before anything
    /// is changed.
    /// </summary>
    public void Add(RackShelfView rackShelfView, int itemId)
    {
        var type = configWrapper.GetConfigBy(itemId).Type;
        if (!sessionData.ShelfHasRegisteredType(rackShelfView))
            sessionData.SetShelfType(rackShelfView, type);

        sessionData.AddConsumableItem(rackShelfView, 1);
    }

    public bool CanPlaceAtShelf(RackShelfView rackShelfView, IGridItem item)
    {
        if (!Accepts(rackShelfView, item))
            return false;

        if (!sessionData.ShelfHasRegisteredType(rackShelfView))
            sessionData.SetShelfType(rackShelfView, configWrapper.GetConfigBy(item.ItemId).Type);
        return true;
    }

    public bool Accepts(RackShelfView rackShelfView, IGridItem item)
    {
        if (!sessionData.ItemCompatibleWithSpecificItem(rackShelfView, item))
            return false;

        // A shelf with no type passes without a check for room. One that has a type needs the same
        // type and at least one free place, so with 12 places and 12 items it refuses.
        return !sessionData.ShelfHasRegisteredType(rackShelfView)
            || (sessionData.GetShelfItemType(rackShelfView) == configWrapper.GetConfigBy(item.ItemId).Type
                && rackShelfView.CalculateAvailableItemsCount(item) > 0);
    }

    public void Remove(RackShelfView rackShelfView, int quantity)
    {
        Log.Warning($"Removing item {sessionData.GetShelfItemType(rackShelfView)} ({quantity})");
        sessionData.RemoveConsumableItem(rackShelfView, quantity);
    }

    /// <summary>
    /// Stock that is fully promised is passed over: an amount of 3 with 3 reserved leaves 0
    /// available. Squared distance gives the same order as distance, and null comes back when no
    /// shelf qualifies.
    /// </summary>
    public RackShelfView? FindNearestShelf(Vector3 startPosition, ItemType needType) => sessionData.AllShelves
        .Where(shelf => shelf.Value.ItemType == needType && shelf.Value.AvailableAmount > 0)
        .Select(shelf => shelf.Key)
        .MinBy(shelf => ((shelf.Owner.Position - startPosition) with { Y = 0f }).LengthSquared());

    public void ReserveItems(RackShelfView rackShelfView, int amount) => sessionData.ReserveConsumableItem(rackShelfView, amount);

    public void UnreserveItems(RackShelfView rackShelfView, int amount)
    {
        sessionData.UnreserveConsumableItem(rackShelfView, amount);
    }

    public RackView? GetRackByShelf(RackShelfView rackShelfView) => sessionData.GetRackByShelf(rackShelfView);
}
