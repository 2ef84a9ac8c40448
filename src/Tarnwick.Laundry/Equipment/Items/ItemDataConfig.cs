using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Items;

/// <summary>What is particular to a family of items: how one is shown in the world, and what a new one is like.</summary>
public abstract class ItemDataConfig
{
    /// <summary>Follows the id of the <see cref="ItemConfig"/> that owns it.</summary>
    public int Id { get; internal set; }

    /// <summary>Its root carries the item's view.</summary>
    public required Template Prefab { get; init; }

    public abstract ItemCategory Category { get; }

    /// <summary>The saved form of a new item of this kind, with a fresh identity at every call.</summary>
    public abstract ItemDTO ItemDTO { get; }

    protected static Guid GetNewGuid() => Guid.NewGuid();
}
