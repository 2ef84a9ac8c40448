using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Deliveries;

/// <summary>Where delivered boxes land: drop points spread evenly along the zone's X, on its top face.</summary>
public sealed class DeliveryZoneView : Component
{
    /// <summary>In the component's own space. Every drop point is expected to have ground under it within the zone.</summary>
    public required Bounds Zone { get; init; }

    public int SpawnPointsCount { get; init; } = 1;

    public Vector3 GetRayPosition(int rayIndex)
    {
        var t = SpawnPointsCount == 1 ? 0f : Scalar.Clamp01((float)rayIndex / (SpawnPointsCount - 1));
        var (centre, half) = (Zone.Center, Zone.Extents);
        return Owner.PointToWorld(new(centre.X - half.X + t * 2f * half.X, centre.Y + half.Y, centre.Z));
    }

    /// <summary>The point under a drop point, on the zone's bottom face.</summary>
    public Vector3 GetFloorPosition(int rayIndex) => GetRayPosition(rayIndex) - Owner.DirectionToWorld(Vector3.Up * Zone.Size.Y);
}
