using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

/// <summary>Turns the saved forms of one type of item into models.</summary>
public interface IItemStrategy
{
    ItemType Type { get; }

    /// <summary>The family that it also serves, for types that have no strategy of their own.</summary>
    ItemCategory Category { get; }

    ItemModel GetItemModel(ItemDTO dto);

    bool IsUnlocked(ItemDataConfig config);
}
