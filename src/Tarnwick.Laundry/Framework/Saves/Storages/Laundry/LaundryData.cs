using System.ComponentModel.DataAnnotations;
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
}
