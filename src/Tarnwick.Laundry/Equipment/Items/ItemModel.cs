namespace Tarnwick.Laundry.Equipment.Items;

/// <summary>The state of one item, placed or stored.</summary>
public abstract class ItemModel(int id, Guid guid)
{
    /// <summary>Which item this is. It never changes, through saving, storing and placing again.</summary>
    public Guid Guid { get; } = guid;

    /// <summary>The config id: which kind of item this is.</summary>
    public int Id { get; } = id;

    /// <summary>Drops whatever lasts only for a day.</summary>
    public virtual void Reset()
    {
    }

    public abstract ItemDTO AsDTO();
}
