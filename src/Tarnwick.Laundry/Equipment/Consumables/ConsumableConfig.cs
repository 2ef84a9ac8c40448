/*
 * Files an item under chemicals; each read of ItemDTO builds another object with its own
 * GetNewGuid call.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Consumables;

public sealed class ConsumableConfig : ItemDataConfig
{
    public override ItemCategory Category => ItemCategory.Chemicals;
    public override ItemDTO ItemDTO => new ConsumableDTO(Id, GetNewGuid());
}
