/*
 * Carries a box's id and Guid, and yields only a placeholder DTO.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Boxes;

public sealed class BoxModel(int id, Guid guid) : ItemModel(id, guid)
{
    public override ItemDTO AsDTO() => new PlaceholderItemDTO(Id, Guid);
}
