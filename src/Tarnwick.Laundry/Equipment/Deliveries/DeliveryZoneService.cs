using Tarnwick.Engine;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Randomness;

namespace Tarnwick.Laundry.Equipment.Deliveries;

/// <summary>Picks one of the zone's drop points at random and finds the ground under it.</summary>
public sealed class DeliveryZoneService(DeliveryZoneView view, IRandomService random) : IDeliveryZoneService, IContainerConstructable
{
    /// <summary>How far above the ground a box starts, to fall onto it.</summary>
    public const float DropHeight = 5f;

    public Vector3 GetSpawnPoint()
    {
        var index = random.Int(0, Math.Max(view.SpawnPointsCount, 1));
        var origin = view.GetRayPosition(index);
        var length = view.Zone.Size.Y;

        // Without ground in the zone, the box would be put by the world's origin, far from where the player looks for it.
        var ground = World.Current.Physics.Raycast(new(origin, Vector3.Down), out var hit, length, LayerMask.All, Triggers.Ignore)
            ? hit.Point
            : view.GetFloorPosition(index);
        return ground + Vector3.Up * DropHeight;
    }
}
