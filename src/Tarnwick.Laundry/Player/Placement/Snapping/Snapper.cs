using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;

namespace Tarnwick.Laundry.Player.Placement.Snapping;

/// <summary>Feels to the four sides of a carried object for walls to stand against, and for a neighbour along them.</summary>
internal sealed class Snapper(TransportedObject carried, IObjectsSnappingSettings settings, PhysicsSystem physics)
{
    private const float Standoff = 0.1f;
    private const float SameDirection = 1e-10f;

    private static readonly Vector3[] Sides = [Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right];

    /// <summary>A point from which rays do not graze what was hit.</summary>
    public static Vector3 JustOff(RayHit hit) => hit.Point + Standoff * hit.Normal;

    /// <summary>Where the object should stand when the player aims there. The height of the answer means nothing.</summary>
    public Vector3 Snap(RayHit aim) => settings.IsSnappingEnabled && carried.IsSnappingEnabled && AgainstWalls(aim) is { } spot
        ? BesideNeighbour(spot) ?? spot
        : aim.Point;

    /// <summary>How far an object's free zone reaches from its origin toward one of its own sides.</summary>
    private static float Reach(TransportedObject target, Vector3 side) =>
        Vector3.Dot(target.WorldHalfExtents, Vector3.Abs(side)) + Vector3.Dot(target.Parts.FreeZoneCollider.Center, side);

    private static float ReachToward(TransportedObject target, Vector3 direction)
    {
        foreach (var side in Sides)
        {
            if (Vector3.DistanceSquared(target.Owner.DirectionToWorld(side), direction) < SameDirection)
                return Reach(target, side);
        }

        return 0f;
    }

    private Vector3? AgainstWalls(RayHit aim)
    {
        Vector3? spot = null;
        foreach (var side in Sides)
        {
            if (Feel(JustOff(aim), side, settings.NeighbourRaycastDistance) is not { } wall)
                continue;

            var overreach = Reach(carried, side) + settings.SnappingOffset - wall.Distance;
            spot = (spot ?? aim.Point) - carried.Owner.DirectionToWorld(side) * overreach + Standoff * aim.Normal;
        }

        return spot;
    }

    private Vector3? BesideNeighbour(Vector3 spot)
    {
        foreach (var side in Sides)
        {
            if (Feel(spot, side, settings.NeighbourRaycastDistance) is not { Collider.Owner: var touched } hit
                || (touched.Get<TransportedObject>() ?? touched.Parent?.Get<TransportedObject>()) is not { } neighbour)
            {
                continue;
            }

            var apart = ReachToward(neighbour, hit.Normal) + Reach(carried, side) + settings.SnappingOffset;
            var beside = (neighbour.Owner.Position + hit.Normal * apart) with { Y = spot.Y };
            var linesUp = (carried.SnapsTo & ~neighbour.SnapsTo) == SnappingFlag.None
                && Vector3.Distance(spot, beside) <= settings.SnappingThreshold;
            return linesUp && HasRoomAt(beside) ? beside : null;
        }

        return null;
    }

    // Lining up with a shallower neighbour would pull the object into the wall.
    private bool HasRoomAt(Vector3 spot)
    {
        foreach (var side in Sides)
        {
            if (Feel(spot, side, -Volume.Touching) is not null)
                return false;
        }

        return true;
    }

    private RayHit? Feel(Vector3 from, Vector3 side, float beyond)
    {
        Ray ray = new(from, carried.Owner.DirectionToWorld(side));
        var isHit = physics.Raycast(ray, out var hit, Reach(carried, side) + beyond, carried.CollisionMask);
        return isHit && hit.Collider?.Owner.IsWithin(carried.Owner) == false ? hit : null;
    }
}
