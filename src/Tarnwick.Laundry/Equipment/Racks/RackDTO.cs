using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Racks;

/// <summary>It holds the live shelves themselves, so every change of stock is in the next save.</summary>
public sealed class RackDTO(int id, Guid guid, List<RackShelfData> shelfs) : ItemDTO(id, guid)
{
    public List<RackShelfData> Shelfs { get; } = shelfs;

    public override object Clone() => new RackDTO(Id, Guid, Shelfs.ConvertAll(shelf => shelf.Copy()));
}
