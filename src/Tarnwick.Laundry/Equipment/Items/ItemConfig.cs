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
    /// <summary>The price of one unit; goods are bought by the pack.</summary>
    public required ItemProduct Product { get; init; }

    /// <summary>What a whole pack costs, as the shop charges it.</summary>
    public Game.Finances.Transaction PackPrice => Product.Transaction * CountInPack;

    /// <summary>None for an item that never stands in the world.</summary>
    public ItemDataConfig? DataConfig { get; init; }
}
