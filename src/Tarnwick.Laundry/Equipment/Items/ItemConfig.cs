namespace Tarnwick.Laundry.Equipment.Items;

/// <summary>One kind of item that can be bought, stored, placed or sold.</summary>
public class ItemConfig
{
    /// <summary>Its place in the <see cref="ItemConfigDatabase"/>. Saves refer to the kind by this number.</summary>
    public int Id
    {
        get;
        set
        {
            field = value;
            DataConfig?.Id = value;
        }
    }

    public required ItemType Type { get; init; }
    public bool IsStackable { get; init; }
    public int CountInPack { get; init; } = 1;
    public required ItemView ItemView { get; init; }
    public required ItemProduct Product { get; init; }

    /// <summary>None for an item that never stands in the world.</summary>
    public ItemDataConfig? DataConfig { get; init; }
}
