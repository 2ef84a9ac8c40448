namespace Tarnwick.Laundry.Equipment.Deliveries;

/// <summary>How long a delivery takes, in seconds of play.</summary>
public sealed class DeliveryTimeConfig
{
    /// <summary>Every delivery waits this long.</summary>
    public float BaseTime { get; init; } = 35f;

    /// <summary>Added for each unit in the order.</summary>
    public float ItemsCountMultiplier { get; init; } = 20f;

    /// <summary>Added for each order that was queued ahead of this one when it was placed.</summary>
    public float QueuePositionMultiplier { get; init; } = 30f;

    public float WaitOf(DeliveryOrder order) => order.QueuePosition == DeliveryOrder.Due
        ? 0f
        : BaseTime + ItemsCountMultiplier * order.Items.Count + QueuePositionMultiplier * order.QueuePosition;
}
