using Tarnwick.Content.Items;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Content.Balance;

/// <summary>
/// The licences, by the numbers under which they are saved. Every laundry starts with the first, which lets it sell the
/// simplest machines; each later one brings dearer machines that know more programmes.
/// </summary>
public static class Licenses
{
    public static IReadOnlyList<LicenseConfig> All { get; } =
    [
        License(1, fromLevel: 1, price: 0, Palette.Teal,
            [MachineItems.Washers[0], MachineItems.Washers[1], MachineItems.Dryers[0], MachineItems.IroningBoards[0]]),
        License(2, fromLevel: 3, price: 250, Palette.Coral, [MachineItems.Washers[2], MachineItems.Washers[3], MachineItems.Dryers[1]]),
        License(3, fromLevel: 6, price: 600, Palette.Butter,
            [MachineItems.Washers[4], MachineItems.Washers[5], MachineItems.IroningBoards[1]]),
        License(4, fromLevel: 10, price: 1200, Palette.Navy, [MachineItems.Washers[6], MachineItems.Washers[7], MachineItems.Dryers[2]]),
    ];

    private static LicenseConfig License(int number, int fromLevel, int price, Color color, ItemConfig[] machines) => new()
    {
        Level = number,
        NeedsLaundryLevel = fromLevel,
        Price = price,
        IconPrefab = LicenseBadge.For(number, color),
        EquipmentToUnlock = [.. machines.Select(machine => (DeviceConfiguration)machine.DataConfig!)],
    };
}
