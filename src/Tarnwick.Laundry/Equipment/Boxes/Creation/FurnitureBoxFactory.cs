/*
 * Packs the item's config into a furniture box in the same way for new and restored ones, after
 * the base class has spawned and placed it.
 */
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Equipment.Boxes.Creation;

/// <summary>A box holds exactly one item, whatever the item's pack.</summary>
public sealed class FurnitureBoxFactory(IPrefabPool pool, IDeliveryZoneService zone)
    : BoxFactory<FurnitureBoxView>(pool, zone), IContainerConstructable
{
    public override BoxType Type => BoxType.FurnitureBox;

    protected override void Fill(FurnitureBoxView view, ItemConfig config) => view.Pack(config);

    protected override void Refill(FurnitureBoxView view, BoxItemData data, ItemConfig? config)
    {
        // The creator passes null on purpose only for an emptied consumables record.
        if (config is not null)
            view.Pack(config);
    }
}
