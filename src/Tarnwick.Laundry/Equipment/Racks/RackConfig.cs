/*
 * Makes each new rack's saved form with a fresh Guid and an empty list of shelf records.
 */
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Racks;

public sealed class RackConfig : DeviceConfiguration
{
    public override ItemCategory Category => ItemCategory.Racks;

    public override ItemDTO ItemDTO => new RackDTO(Id, GetNewGuid(), []);
}
