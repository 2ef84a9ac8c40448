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
    public static IReadOnlyList<LicenseConfig> All { get; } =
    [
        License(1, fromLevel: 1, price: 0, Palette.Teal,
            [MachineItems.Washers[0], MachineItems.Washers[1], MachineItems.Dryers[0], MachineItems.IroningBoards[0]],
            [ItemType.POWDER, ItemType.BLEACH, ItemType.DRYER, ItemType.IRONING_BOARD]),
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
