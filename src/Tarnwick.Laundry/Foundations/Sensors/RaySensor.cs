using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Sensors;

/// <summary>Looks around a direction by casting a fixed pattern of rays from an object.</summary>
public abstract class RaySensor(PhysicsSystem physics, SceneObject center)
{
    protected abstract int SweepLength { get; }

    /// <summary>The first hit of the sweep, which need not be the nearest.</summary>
    public RayHit? GetTarget(Vector3 direction, float viewDistance, LayerMask layerMask)
    {
        for (var i = 0; i < SweepLength; i++)
        {
            if (Cast(i, direction, viewDistance, layerMask) is { } hit)
                return hit;
        }

        return null;
    }

    public RayHit[] GetHits(Vector3 direction, float viewDistance, LayerMask layerMask) =>
        [.. Enumerable.Range(0, SweepLength).Select(i => Cast(i, direction, viewDistance, layerMask)).OfType<RayHit>()];

    protected abstract Vector3 RayDirection(int index, Vector3 direction);

    private RayHit? Cast(int index, Vector3 direction, float viewDistance, LayerMask layerMask) =>
        physics.Raycast(new(center.Position, RayDirection(index, direction)), out var hit, viewDistance, layerMask) ? hit : null;
}
