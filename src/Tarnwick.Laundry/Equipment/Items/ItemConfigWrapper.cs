/*
 * Finds kinds of item by id, by type or by a test. Its dictionaries are built once, after the
 * database has numbered its configs.
 */
namespace Tarnwick.Laundry.Equipment.Items;

public sealed class ItemConfigWrapper(ItemConfigDatabase database) : IItemConfigWrapper
{
    private readonly Dictionary<ItemType, ItemConfig> _placeholders = database.Placeholders.ToDictionary(config => config.Type);

    public IReadOnlyDictionary<int, ItemConfig> Configs { get; } = database.ItemConfigs.ToDictionary(config => config.Id);
    public ItemConfigDatabase Database => database;

    public ItemConfig GetConfigBy(int id) =>
        Configs.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"No kind of item has the id {id}.");

    public ItemConfig? GetFirstOrNull(Func<ItemConfig, bool> predicate) => database.ItemConfigs.FirstOrDefault(predicate);

    /// <summary>
    /// A type without a placeholder gets its first config in list order, or null when no config has
    /// it.
    /// </summary>
    public ItemConfig? GetPlaceholderOrDefault(ItemType type) =>
        _placeholders.GetValueOrDefault(type) ?? GetFirstOrNull(config => config.Type == type);
}
