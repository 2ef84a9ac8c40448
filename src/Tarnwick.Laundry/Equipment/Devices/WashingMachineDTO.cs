using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Laundry.Foundations.Values;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Equipment.Devices;

public sealed class WashingMachineDTO(int id, Guid guid, FloatProperty durability, float maxDuration, int coinAmount)
    : DeviceDTO(id, guid, maxDuration, durability)
{
    /// <summary>Part of the saved form, though no machine fills it.</summary>
    [JsonProperty(Required = Required.AllowNull)]
    public FloatProperty? PowderAmount { get; init; }

    public int CoinAmount { get; private set; } = coinAmount;

    // No machine holds fewer coins than none: such a count costs only itself, and the machine keeps none.
    [OnDeserialized]
    private void AfterReading(StreamingContext context)
    {
        if (CoinAmount >= 0)
            return;
        Salvage.Refuse(context, nameof(CoinAmount), $"Machine {Guid} cannot hold {CoinAmount} coins, and holds none.");
        CoinAmount = 0;
    }

    public override object Clone() => new WashingMachineDTO(Id, Guid, Durability.Clone(), MaxDuration, CoinAmount);
}
