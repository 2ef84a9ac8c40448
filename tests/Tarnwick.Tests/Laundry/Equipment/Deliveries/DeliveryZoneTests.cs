/*
 * Checks where delivered boxes are dropped when the stage holds no floor for the zone's rays to
 * hit.
 */
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Equipment.Deliveries;

public sealed class DeliveryZoneTests
{
    [Fact]
    public void ADropPointWithNothingUnderItFallsBackToTheFloorOfTheZone()
    {
        using Stage stage = new();
        var zone = stage.Root.AddChild("Zone", new(10f, 1f, 0f)).Add(new DeliveryZoneView
        {
            Zone = new(new(-1f, 0f, -0.5f), new(1f, 2f, 0.5f)),
            SpawnPointsCount = 3,
        });
        DeliveryZoneService service = new(zone, new RandomService());

        // The zone stands at (10, 1, 0), so its rays start at height 1 + 2 = 3 and spread from 10
        // - 1 = 9 to 10 + 1 = 11.
        Assert.Equal(new Vector3(9f, 3f, 0f), zone.GetRayPosition(0));
        Assert.Equal(new Vector3(11f, 3f, 0f), zone.GetRayPosition(2));
        // Ten draws, as the point is picked at random.
        for (var i = 0; i < 10; i++)
        {
            var point = service.GetSpawnPoint();
            Assert.Equal(1f + DeliveryZoneService.DropHeight, point.Y, 0.001f);
            Assert.InRange(point.X, 9f, 11f);
        }
    }
}
