using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Game.Unlocks;

/// <summary>An item that becomes available at a rank.</summary>
public abstract class UnlockableContentBase(int requiredLevel, ItemConfig itemConfig)
{
    /// <summary>A rank, counted from 0.</summary>
    public int RequiredLevel { get; } = requiredLevel;

    public ItemConfig ItemConfig { get; } = itemConfig;

    /// <summary>The key under which it is filed once unlocked.</summary>
    public virtual Type RequiredType => GetType();
}
