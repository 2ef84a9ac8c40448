using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Registry;

/// <summary>
/// The registry of the items that stand in the laundry, in the order in which they were registered. A ghost is an item on its
/// way to its first place: it has a view and a model, but is neither counted, listed nor saved.
/// </summary>
public interface IItemHandler
{
    int Count { get; }

    /// <summary>Registers a view that the scene was built with.</summary>
    void AddInitial(Item item, ItemModel model);

    /// <summary>A new item of a kind.</summary>
    Item Create(int id, bool ghost);

    Item Create(ItemModel model, bool ghost);

    /// <summary>Forgets an item or a ghost, and puts its view away.</summary>
    void Release(Item item);

    Item? GetView(Guid guid);

    bool HasView(Guid value);

    T? GetFirstOf<T>(ItemType type, Func<T, bool> predicate)
        where T : class;

    /// <summary>The matching device of the highest level; of equals, the last.</summary>
    T? GetFirstAndMax<T>(ItemType type, Func<T, bool> predicate)
        where T : class;

    /// <summary>The model of a registered item or of a ghost.</summary>
    ItemModel? GetModel(Guid guid);

    /// <summary>A new model of a kind, not registered.</summary>
    ItemModel GetModel(int id);

    /// <summary>The model that a saved form describes, not registered.</summary>
    ItemModel GetModel(ItemDTO itemDTO);

    List<T> GetAllModelsOf<T>();

    List<ItemDTO> GetAllItemDTOs();

    /// <summary>The unlocked kinds whose data is exactly a <typeparamref name="T"/>.</summary>
    List<T> GetUnlockedConfigs<T>()
        where T : ItemDataConfig;

    /// <summary>Registers a ghost that has been placed.</summary>
    void RegisterItemGhost(Item item);

    void ResetAllItems();
}
