namespace Tarnwick.Laundry.Equipment.Deliveries;

public interface IDeliveryZoneService
{
    /// <summary>A world position above the zone's ground, from which the next box falls.</summary>
    Vector3 GetSpawnPoint();
}
