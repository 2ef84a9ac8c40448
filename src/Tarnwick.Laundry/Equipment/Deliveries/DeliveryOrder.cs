using System.ComponentModel.DataAnnotations;

namespace Tarnwick.Laundry.Equipment.Deliveries;

/// <summary>One paid delivery that has not arrived yet.</summary>
public sealed class DeliveryOrder
{
    /// <summary>Item config ids, one for each unit ordered.</summary>
    [MaxLength(1_000)]
    public List<int> Items { get; set; } = [];

    /// <summary>How many orders were ahead of this one when it was added.</summary>
    public int QueuePosition { get; set; }
}
