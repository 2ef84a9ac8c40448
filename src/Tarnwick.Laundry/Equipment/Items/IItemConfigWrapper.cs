namespace Tarnwick.Laundry.Equipment.Items;

public interface IItemConfigWrapper
{
    IReadOnlyDictionary<int, ItemConfig> Configs { get; }
    ItemConfigDatabase Database { get; }

    /// <exception cref="KeyNotFoundException">No kind of item has this id.</exception>
    ItemConfig GetConfigBy(int id);

    ItemConfig? GetFirstOrNull(Func<ItemConfig, bool> predicate);

    /// <summary>The type's placeholder or, failing that, the first kind of that type.</summary>
    ItemConfig? GetPlaceholderOrDefault(ItemType type);
}
