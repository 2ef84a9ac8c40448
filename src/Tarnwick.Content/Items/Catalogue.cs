using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Unlocks;

namespace Tarnwick.Content.Items;

/// <summary>Every kind of item. Saves name a kind by its place in the list, so a new one goes at the end.</summary>
public static class Catalogue
{
    public static IReadOnlyList<ItemConfig> Kinds { get; } =
    [
        // Machines come first: the washers, then the dryers, then the ironing boards.
        .. MachineItems.Washers,
        .. MachineItems.Dryers,
        .. MachineItems.IroningBoards,
        .. RackItems.All,
        FurnishingItems.Register,
        .. FurnishingItems.Seats,
        .. FurnishingItems.Furniture,
        .. DecorItems.Decor,
        .. DecorItems.Lights,
        .. ConsumableItems.All,
        .. CafeItems.All,
    ];

    /// <summary>Each washing aid stands for its own kind, so its placeholder carries the id that the shelves save.</summary>
    public static ItemConfigDatabase Database { get; } = new(Kinds, ConsumableItems.All);

    /// <summary>The rank from which each item that no licence brings is offered.</summary>
    public static UnlockableContentConfig Unlocks { get; } = new(
        [.. MachineItems.Unlocks, .. RackItems.Unlocks, .. FurnishingItems.Unlocks, .. DecorItems.Unlocks, .. ConsumableItems.Unlocks,
            .. CafeItems.Unlocks]);
}
