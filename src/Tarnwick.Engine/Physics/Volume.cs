using Jitter2.Collision;
using Jitter2.LinearMath;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// A convex shape in the world: a turned box, the core, grown by a radius. A sphere is a point grown, a capsule a line.
/// </summary>
public readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents, float Radius = 0f)
{
    /// <summary>Shapes that reach into each other by less than this only touch, as a machine does the floor.</summary>
    public const float Touching = 1e-3f;

    public Bounds Bounds => new Bounds(-HalfExtents, HalfExtents)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
        .Grown(Radius);

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>
    /// The point of the shape nearest to <paramref name="point"/>, which is that point itself when it is inside.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestCorePoint(point);
        return core + (point - core).ClampedTo(Radius);
    }

    public bool Overlaps(in Volume other) =>
        Physics.Overlaps.Of(this, other) ?? (Penetrates(other, out var push) && push.Depth > Touching);

    /// <summary>Finds the shortest way to move this shape out of another.</summary>
    internal bool Penetrates(in Volume other, out Penetration push)
    {
        // The distance between cores is exact, where a rounded surface could only be approximated.
        Core mine = new(HalfExtents), theirs = new(other.HalfExtents);
        JQuaternion myTurn = Rotation, theirTurn = other.Rotation;
        JVector apart = other.Center - Center;
        var reach = Radius + other.Radius;
        var areApart = NarrowPhase.Distance(
            mine, theirs, myTurn, theirTurn, JVector.Zero, apart, out _, out var point, out var toward, out var gap);
        if (areApart)
        {
            push = new(-(Vector3)toward, reach - gap, Center + (Vector3)point);
            return gap < reach;
        }

        var meets = NarrowPhase.MprEpa(
            mine, theirs, myTurn, theirTurn, JVector.Zero, apart, out _, out point, out toward, out var depth);
        push = meets ? new(-(Vector3)toward, reach + depth, Center + (Vector3)point) : new(Vector3.Up, reach, Center);
        return push.Depth > 0f;
    }

    /// <summary>Where a ray enters the shape. A ray that starts inside does not.</summary>
    internal bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        if (Radius > 0f)
            return RaycastRounded(ray, out distance, out normal);

        var unturn = Quaternion.Conjugate(Rotation);
        var direction = unturn * ray.Direction;
        var (near, far) = Slabs(unturn * (ray.Origin - Center), Reciprocal(direction), -HalfExtents, HalfExtents);
        var axis = near.X >= near.Y && near.X >= near.Z ? 0 : near.Y >= near.Z ? 1 : 2;
        distance = near[axis];
        normal = Rotation * Vector3.Zero.WithElement(axis, direction[axis] > 0f ? -1f : 1f);
        return distance >= 0f && distance <= MathF.Min(far.X, MathF.Min(far.Y, far.Z));
    }

    /// <summary>How far along a ray it enters and leaves the space between each pair of a box's faces.</summary>
    internal static (Vector3 Near, Vector3 Far) Slabs(Vector3 origin, Vector3 reciprocal, Vector3 min, Vector3 max)
    {
        Vector3 a = (min - origin) * reciprocal, b = (max - origin) * reciprocal;
        return (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
    }

    // Huge but finite along an axis the ray does not follow, since infinity times zero would spoil the comparison.
    internal static Vector3 Reciprocal(Vector3 direction) => Vector3.Clamp(Vector3.One / direction, new(-1e20f), new(1e20f));

    private Vector3 ClosestCorePoint(Vector3 point) =>
        Center + Rotation * Vector3.Clamp(Quaternion.Conjugate(Rotation) * (point - Center), -HalfExtents, HalfExtents);

    // Advances to the tangent plane at the nearest point, again and again; on a convex shape that never overshoots.
    private bool RaycastRounded(in Ray ray, out float distance, out Vector3 normal)
    {
        const int mostSteps = 24;
        (distance, normal) = (0f, default);
        for (var step = 0; step < mostSteps; step++)
        {
            var outward = ray.At(distance) - ClosestCorePoint(ray.At(distance));
            var gap = outward.Length() - Radius;
            normal = outward.Normalized;
            if (gap < 1e-4f)
                return step > 0;

            var approach = -Vector3.Dot(normal, ray.Direction);
            if (approach <= 0f)
                return false;
            distance += gap / approach;
        }

        return false;
    }

    private readonly struct Core(Vector3 halfExtents) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(halfExtents, direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}

/// <summary>The way out of a shape, how far it is, and the nearest point of that shape's core.</summary>
internal readonly record struct Penetration(Vector3 Normal, float Depth, Vector3 Point);
