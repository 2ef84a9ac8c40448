namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>Something at the cafe counter the player can take one item from.</summary>
public interface IGrapable
{
    bool HasItem { get; }

    /// <summary>Hands out one item by its config id. <paramref name="isRemove"/> tells whether the item leaves the
    /// food stock's shelves, so that the carry's bookkeeping takes one serving away.</summary>
    bool TryGrap(out int itemId, out bool isRemove);
}
