using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Storage;

/// <summary>Models by their identity, in the order in which they came.</summary>
public class ItemStorage : IStorage<ItemModel>, IReadOnlyStorage<ItemModel>, IGettableStorage<ItemModel?, Guid>
{
    private readonly OrderedDictionary<Guid, ItemModel> _models = [];

    public int Count => _models.Count;

    /// <summary>A copy, so the store can be changed while walking it.</summary>
    public IReadOnlyCollection<ItemModel> GetAll() => [.. _models.Values];

    public List<ItemDTO> GetAllItemDTOs() => [.. _models.Values.Select(model => model.AsDTO())];

    public ItemModel? Get(Guid filter) => _models.GetValueOrDefault(filter);

    public virtual void Add(ItemModel value) => _models[value.Guid] = value;

    public virtual void Remove(ItemModel value) => _models.Remove(value.Guid);
}
