using Newtonsoft.Json;
using Tarnwick.Laundry.Foundations.Values;

namespace Tarnwick.Laundry.Equipment.Devices;

public sealed class WashingMachineDTO(int id, Guid guid, FloatProperty durability, float maxDuration, int coinAmount)
    : DeviceDTO(id, guid, maxDuration, durability)
{
    /// <summary>Part of the saved form, though no machine fills it.</summary>
    [JsonProperty(Required = Required.AllowNull)]
    public FloatProperty? PowderAmount { get; init; }

    public int CoinAmount { get; } = coinAmount;

    public override object Clone() => new WashingMachineDTO(Id, Guid, Durability.Clone(), MaxDuration, CoinAmount);
}
