/*
 * A washer's settings: the shared device values and its programmes. Each read of ItemDTO builds a
 * new washer without coins.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Devices.Configs;

public sealed class WashingMachineConfig : DeviceConfiguration
{
    public required IReadOnlyList<WashingMachineType> MachineTypes { get; init; }

    public override ItemDTO ItemDTO => new WashingMachineDTO(Id, GetNewGuid(), new(MaxDurability), MaxDuration, coinAmount: 0);
}
