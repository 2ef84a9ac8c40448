using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;
using Tarnwick.Laundry.Equipment.Deliveries;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Laundry;

public sealed class LaundryData
{
    /// <summary>How much of the working day has gone by.</summary>
    [Range(0d, 1e6)]
    public float TimeSeconds { get; set; }

    /// <summary>True while the door sign says open.</summary>
    public bool SignState { get; set; }

    public List<DeliveryOrder> DeliveryQueue { get; set; } = [];

    /// <summary>The day, counted from 0, that the time and the sign belong to.</summary>
    [Range(0, 1_000_000)]
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Day { get; set; }
}
