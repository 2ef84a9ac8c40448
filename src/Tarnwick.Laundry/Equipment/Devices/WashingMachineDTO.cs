using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;
using Tarnwick.Laundry.Foundations.Values;

namespace Tarnwick.Laundry.Equipment.Devices;

public sealed class WashingMachineDTO(int id, Guid guid, FloatProperty durability, float maxDuration, int coinAmount)
    : DeviceDTO(id, guid, maxDuration, durability)
{
    /// <summary>Part of the saved form, though no machine fills it.</summary>
    [JsonProperty(Required = Required.AllowNull)]
    public FloatProperty? PowderAmount { get; init; }

    /// <summary>The coins in the machine. A count that no machine holds costs only itself: the machine keeps none.</summary>
    [JsonProperty, Range(0, int.MaxValue)]
    public int CoinAmount { get; private set; } = coinAmount;

    // The coins are read as a member of their own, so that they can be refused alone.
    [JsonConstructor]
    internal WashingMachineDTO(int id, Guid guid, FloatProperty durability, float maxDuration)
        : this(id, guid, durability, maxDuration, 0)
    {
    }

    public override object Clone() => new WashingMachineDTO(Id, Guid, Durability.Clone(), MaxDuration, CoinAmount);
}
