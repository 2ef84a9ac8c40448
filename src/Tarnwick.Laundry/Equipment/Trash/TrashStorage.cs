using Tarnwick.Laundry.Equipment.Storage;

namespace Tarnwick.Laundry.Equipment.Trash;

/// <summary>The pieces of litter in play. Adding one twice, or removing one that is absent, changes nothing.</summary>
public sealed class TrashStorage : IStorage<TrashObject>
{
    private readonly HashSet<TrashObject> _pieces = [];

    public int Count => _pieces.Count;

    public void Add(TrashObject value) => _pieces.Add(value);

    public void Remove(TrashObject value) => _pieces.Remove(value);

    public IReadOnlySet<TrashObject> GetAll() => _pieces;
}
