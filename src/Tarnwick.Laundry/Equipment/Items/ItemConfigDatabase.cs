namespace Tarnwick.Laundry.Equipment.Items;

/// <summary>Every kind of item. A kind's place in the list is its saved id, so the list may only grow at its end.</summary>
public sealed class ItemConfigDatabase
{
    public ItemConfigDatabase(IReadOnlyList<ItemConfig> itemConfigs, IReadOnlyList<ItemConfig>? placeholders = null)
    {
        ItemConfigs = [.. itemConfigs];
        Placeholders = [.. placeholders ?? []];
        Indexing();
    }

    public IReadOnlyList<ItemConfig> ItemConfigs { get; }

    /// <summary>Each stands for a whole type in orders and at the checkout, and keeps the id it was given.</summary>
    public IReadOnlyList<ItemConfig> Placeholders { get; }

    private void Indexing()
    {
        foreach (var (id, config) in ItemConfigs.Index())
            config.Id = id;
    }
}
