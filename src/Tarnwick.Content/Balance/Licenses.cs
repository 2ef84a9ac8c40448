using Tarnwick.Content.Items;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Content.Balance;

/// <summary>
/// The licences, by the numbers under which they are saved. Every laundry starts with the first, which lets it buy the
/// simplest machines.
/// </summary>
public static class Licenses
{
    // Licence 8, for the finest washer of the first eight licences, wears gold; one added after it has a colour of its own.
    private static readonly Color TopGold = Color.FromRgb(0xC9962B);

    public static IReadOnlyList<LicenseConfig> All { get; } =
    [
        License(1, fromLevel: 1, price: 0, Palette.Teal,
            [MachineItems.Washers[0], MachineItems.Washers[1], MachineItems.Dryers[0], MachineItems.IroningBoards[0]],
            [ItemType.POWDER, ItemType.BLEACH, ItemType.DRYER, ItemType.IRONING_BOARD]),

        // The first the player saves up for: a washer for delicate and children's things, and conditioner to sell.
        License(2, fromLevel: 2, price: 150, Palette.Coral, [MachineItems.Washers[2]], [ItemType.AIR_CONDITIONER]),
        License(3, fromLevel: 4, price: 600, Palette.Butter,
            [MachineItems.Washers[3], MachineItems.Dryers[1]], [ItemType.STAIN_REMOVER, ItemType.RINSE_AID]),
        License(4, fromLevel: 6, price: 1100, Palette.Leaf, [MachineItems.IroningBoards[1]], [ItemType.FLAVORING, ItemType.GEL]),
        License(5, fromLevel: 8, price: 1800, Palette.Brick, [MachineItems.Washers[4]], [ItemType.DISINFECTION]),
        License(6, fromLevel: 11, price: 3000, Palette.Navy,
            [MachineItems.Washers[5], MachineItems.Dryers[2]], [ItemType.ANTISTATIC]),
        License(7, fromLevel: 14, price: 4500, Palette.Steel, [MachineItems.Washers[6]], []),
        License(8, fromLevel: 17, price: 6500, TopGold, [MachineItems.Washers[7]], []),
    ];

    /// <param name="services">What customers may be sold under the licence, once their rank allows it.</param>
    private static LicenseConfig License(int number, int fromLevel, int price, Color color, ItemConfig[] machines, ItemType[] services) => new()
    {
        ItemsToUnlock = services,
        Level = number,
        NeedsLaundryLevel = fromLevel,
        Price = price,
        IconPrefab = LicenseBadge.For(number, color),
        EquipmentToUnlock = [.. machines.Select(machine => (DeviceConfiguration)machine.DataConfig!)],
    };
}
