/*
 * Builds consumable models from the saved id and Guid alone, and names Chemicals as the family
 * that it also serves.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

public sealed class ConsumablesStrategy : ItemStrategy<ConsumableDTO>
{
    public override ItemType Type => ItemType.CONSUMABLE;

    public override ItemCategory Category => ItemCategory.Chemicals;

    protected override ItemModel GetModel(ConsumableDTO dto) => new ConsumableModel(dto.Id, dto.Guid);
}
