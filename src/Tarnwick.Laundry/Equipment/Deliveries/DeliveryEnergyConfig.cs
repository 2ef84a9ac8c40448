namespace Tarnwick.Laundry.Equipment.Deliveries;

public sealed class DeliveryEnergyConfig
{
    /// <summary>Charged for each started minute of the wait that a skip saves.</summary>
    public int EnergyPerMinute { get; init; } = 2;
}
