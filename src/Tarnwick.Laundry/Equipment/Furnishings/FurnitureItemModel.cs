/*
 * Saves furniture by id and Guid alone; a model with more state overrides AsDTO.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Furnishings;

public class FurnitureItemModel(int id, Guid guid) : ItemModel(id, guid)
{
    public override ItemDTO AsDTO() => new FurnitureDTO(Id, Guid);
}
