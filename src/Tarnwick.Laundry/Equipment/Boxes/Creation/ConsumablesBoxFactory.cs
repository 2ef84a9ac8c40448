/*
 * Fills the grid of a new or restored consumables box through the grid service, handing it the
 * item's template sample, its config and a count.
 */
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Equipment.Boxes.Creation;

/// <summary>A new box holds one pack, or as much of it as its grid takes.</summary>
public sealed class ConsumablesBoxFactory(IPrefabPool pool, IDeliveryZoneService zone, IItemsGridService grids)
    : BoxFactory<ConsumablesBoxView>(pool, zone), IContainerConstructable
{
    public override BoxType Type => BoxType.ConsumablesBox;

    protected override void Fill(ConsumablesBoxView view, ItemConfig config) => FillWith(view, config, 0);

    protected override void Refill(ConsumablesBoxView view, BoxItemData data, ItemConfig? config)
    {
        // An emptied box comes with a null config and is not filled; a saved count of 3 is passed
        // on as 3.
        if (config is not null && data is ConsumablesBoxItemData { ItemsCount: > 0 } stock)
            FillWith(view, config, stock.ItemsCount);
    }

    private void FillWith(ConsumablesBoxView view, ItemConfig config, int count)
    {
        // On a restore, this exception makes the base class despawn the box, and BoxesService then
        // keeps its record as unrestored.
        var template = config.DataConfig?.Prefab
            ?? throw new ArgumentException($"Item {config.Id} has no template to fill a box with.", nameof(config));
        grids.FillGrid(view.Grid, template.Sample.Require<IGridItem>(), config, count);
    }
}
