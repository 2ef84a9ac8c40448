/*
 * Builds plain furniture models for decor, and is the base for furniture types that change only
 * the type or the model.
 */
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

public class FurnitureStrategy : ItemStrategy<FurnitureDTO>
{
    public override ItemType Type => ItemType.DECOR;

    protected override ItemModel GetModel(FurnitureDTO dto) => new FurnitureItemModel(dto.Id, dto.Guid);
}
