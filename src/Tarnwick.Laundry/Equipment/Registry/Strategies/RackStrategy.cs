/*
 * Builds a rack model from the saved id and Guid, and hands it the saved Shelfs.
 */
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

public sealed class RackStrategy : ItemStrategy<RackDTO>
{
    public override ItemType Type => ItemType.RACK;

    protected override ItemModel GetModel(RackDTO dto) => new RackModel(dto.Id, dto.Guid, dto.Shelfs);
}
