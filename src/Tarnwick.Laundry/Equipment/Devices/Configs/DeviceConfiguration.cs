using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Devices.Configs;

public abstract class DeviceConfiguration : ItemDataConfig
{
    /// <summary>Among the free devices of a type, a customer is given the one of the highest level.</summary>
    public int Level { get; init; }

    public float MaxDurability { get; init; }

    /// <summary>The seconds that one cycle takes.</summary>
    public float MaxDuration { get; init; }

    /// <summary>The durability that one step of a repair by the player gives back, and the units of price it costs.</summary>
    public int RepairValue { get; init; }

    public override ItemCategory Category => ItemCategory.Devices;
    public override ItemDTO ItemDTO => new DeviceDTO(Id, GetNewGuid(), MaxDuration, new(MaxDurability));
}
