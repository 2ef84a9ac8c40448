/*
 * Carries a device's saved state: its cycle length and its durability.
 */
using Newtonsoft.Json;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Values;

namespace Tarnwick.Laundry.Equipment.Devices;

public class DeviceDTO(int id, Guid guid, float maxDuration, FloatProperty durability) : ItemDTO(id, guid)
{
    /// <summary>The seconds that one cycle takes.</summary>
    [JsonProperty(Order = -2)]
    public float MaxDuration { get; } = maxDuration;

    /// <summary>
    /// An order below the default of -1 writes this ahead of properties that set none.
    /// </summary>
    [JsonProperty(Order = -2)]
    public FloatProperty Durability { get; } = durability;

    /// <summary>
    /// Durability is cloned too, so that wear on one copy leaves the other alone.
    /// </summary>
    public override object Clone() => new DeviceDTO(Id, Guid, MaxDuration, Durability.Clone());
}
