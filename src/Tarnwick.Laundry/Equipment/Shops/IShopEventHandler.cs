using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>What the player does at one kind of shop counter.</summary>
public interface IShopEventHandler
{
    /// <summary>The player looks at an item, or with none, away from it.</summary>
    event Action<ItemConfig?>? OnStartPreviewEvent;

    /// <summary>The player reaches for an item.</summary>
    event Action<ItemConfig>? OnPerformPreviewEvent;
}
