using System.ComponentModel.DataAnnotations;

namespace Tarnwick.Laundry.Equipment.Deliveries;

/// <summary>One paid delivery that has not arrived yet.</summary>
public sealed class DeliveryOrder
{
    /// <summary>
    /// The place written for what is left of an order whose boxes were landing when it was saved. Its wait is over, whether it
    /// ran out or was skipped, so after a relaunch the rest lands at once. No order is added behind fewer than none.
    /// </summary>
    public const int Due = -1;

    /// <summary>Item config ids, one for each unit ordered.</summary>
    [MaxLength(1_000)]
    public List<int> Items { get; set; } = [];

    /// <summary>How many orders were ahead of this one when it was added, or <see cref="Due"/>.</summary>
    [Range(Due, int.MaxValue)]
    public int QueuePosition { get; set; }
}
