/*
 * Turns item configs into pooled copies and hands them to a box or a shelf. Each FillGrid picks
 * how to place the goods and how many have room, then Fill spawns them one by one. ClearGrid sends
 * a box's goods back to the pool.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Equipment.Grids;

public sealed class ItemsGridService(IPrefabPool prefabPool, IItemConfigWrapper configWrapper)
    : IItemsGridService, IEarlyContainerConstructable
{
    /// <summary>
    /// CalculateGrid also sets the columns and rows that AddItem lays goods out by, so it has to
    /// run before the first is placed.
    /// </summary>
    public void FillGrid(ItemsGridView view, IGridItem item, ItemConfig config, int count) =>
        Fill(view.AddItem, view.CalculateGrid(item), config, count);

    public void FillGrid(RackShelfView view, IGridItem item, ItemConfig config, int count, bool silent) =>
        Fill(silent ? view.PlaceItemSilent : view.PlaceItem, view.CalculateAvailableItemsCount(item), config, count);

    public void FillGrid(RackShelfView shelfView, RackShelfData data, bool silent)
    {
        if (data.Amount <= 0)
            return;

        var config = configWrapper.GetPlaceholderOrDefault(data.ItemType);
        // The sample is only measured here; Fill spawns the copies that are shown.
        if (config?.DataConfig?.Prefab.Sample.Get<IGridItem>() is { } item)
            FillGrid(shelfView, item, config, data.Amount, silent);
        else
            Log.Warning($"A shelf holds {data.Amount} of {data.ItemType}, which cannot be shown. They stay in the save.");
    }

    public void ClearGrid(ItemsGridView view)
    {
        foreach (var item in view.Items)
            prefabPool.Despawn(item.Owner);
        view.ClearItems();
    }

    private void Fill(Action<IGridItem> place, int room, ItemConfig config, int count)
    {
        var template = config.DataConfig?.Prefab
            ?? throw new ArgumentException($"Item {config.Id} has no template.", nameof(config));
        // With a count of 0, a pack of 12 and room for 8, 8 are placed. A negative count or no
        // room places none.
        for (var left = Math.Min(count == 0 ? config.CountInPack : count, room); left > 0; left--)
        {
            var copy = prefabPool.Spawn(template).Require<IGridItem>();
            copy.ItemId = config.Id;
            place(copy);
        }
    }
}
