/*
 * Pairs each washing programme with the icon and the key string that present it.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;

namespace Tarnwick.Content.Items;

public static class WashingProgrammes
{
    /// <summary>
    /// Covers the eight programmes that the washers name. A value added to the enum reaches the
    /// Titan washer by itself, but needs its own entry here.
    /// </summary>
    public static WashMacineTypeContentConfig All { get; } = new(
    [
        new(WashingMachineType.COTTON, Icon.Shirt, "Programme/cotton"),
        new(WashingMachineType.SYNTHETICS, Icon.Flask, "Programme/synthetics"),
        new(WashingMachineType.WOOL, Icon.Mitten, "Programme/wool"),
        new(WashingMachineType.SPORTS_THING, Icon.Running, "Programme/sports"),
        new(WashingMachineType.CHILDREN_THING, Icon.Baby, "Programme/children"),
        new(WashingMachineType.DELICATE_THING, Icon.Feather, "Programme/delicate"),
        new(WashingMachineType.DENIM_THING, Icon.Vest, "Programme/denim"),
        new(WashingMachineType.BED_THING, Icon.Bed, "Programme/bedding"),
    ]);
}
