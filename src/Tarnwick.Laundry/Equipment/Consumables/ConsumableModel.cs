/*
 * Turns into a new ConsumableDTO that keeps the same id and guid.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Consumables;

public sealed class ConsumableModel(int id, Guid guid) : ItemModel(id, guid)
{
    public override ItemDTO AsDTO() => new ConsumableDTO(Id, Guid);
}
