using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Physics;

/// <summary>
/// Whether two shapes reach into each other by more than <see cref="Volume.Touching"/>, answered exactly and without working
/// out how far, for the pairs that most queries meet: two plain boxes, and a ball against a box.
/// </summary>
internal static class Overlaps
{
    // Below this an axis made from two edges is too short to point anywhere: the edges are parallel, and the faces decide.
    private const float ShortestAxis = 1e-6f;

    // A box's own axes, which a turn carries to the world's.
    private static readonly Vector3 Right = new(1f, 0f, 0f);
    private static readonly Vector3 Up = new(0f, 1f, 0f);
    private static readonly Vector3 Forward = new(0f, 0f, 1f);

    /// <summary>The answer for the pair, or null when it is not one of those answered here.</summary>
    public static bool? Of(in Volume a, in Volume b)
    {
        if (a.Radius == 0f && b.Radius == 0f)
            return Boxes(a, b);
        if (a.HalfExtents == Vector3.Zero)
            return Point(a.Center, a.Radius, b);
        if (b.HalfExtents == Vector3.Zero)
            return Point(b.Center, b.Radius, a);
        return null;
    }

    /// <summary>
    /// Two boxes reach into each other by more than the margin when their shadows on every axis that could part them do. For
    /// two boxes those are the faces' normals of each and the crossings of an edge of one with an edge of the other.
    /// </summary>
    private static bool Boxes(in Volume a, in Volume b)
    {
        var toA = Quaternion.Conjugate(a.Rotation);
        var apart = toA * (b.Center - a.Center);
        var turn = toA * b.Rotation;
        Span<Vector3> edgesOfB = [turn * Right, turn * Up, turn * Forward];
        Span<Vector3> edgesOfA = [Right, Up, Forward];
        foreach (var axis in edgesOfA)
        {
            if (Parts(axis, a.HalfExtents, b.HalfExtents, edgesOfB, apart))
                return false;
        }

        foreach (var axis in edgesOfB)
        {
            if (Parts(axis, a.HalfExtents, b.HalfExtents, edgesOfB, apart))
                return false;
        }

        foreach (var ofA in edgesOfA)
        {
            foreach (var ofB in edgesOfB)
            {
                if (Parts(Vector3.Cross(ofA, ofB), a.HalfExtents, b.HalfExtents, edgesOfB, apart))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Whether the boxes' shadows on an axis, in the first box's own space, overlap by no more than the margin.</summary>
    private static bool Parts(Vector3 axis, Vector3 halfA, Vector3 halfB, ReadOnlySpan<Vector3> edgesOfB, Vector3 apart)
    {
        var length = axis.Length();
        if (length < ShortestAxis)
            return false;

        var reachA = Vector3.Dot(halfA, Vector3.Abs(axis));
        var reachB = halfB.X * MathF.Abs(Vector3.Dot(axis, edgesOfB[0])) + halfB.Y * MathF.Abs(Vector3.Dot(axis, edgesOfB[1]))
            + halfB.Z * MathF.Abs(Vector3.Dot(axis, edgesOfB[2]));
        return reachA + reachB - MathF.Abs(Vector3.Dot(apart, axis)) <= Volume.Touching * length;
    }

    /// <summary>
    /// A ball of this radius around a point, against a shape. Outside the shape's core it reaches in by the radii less the
    /// distance; inside, by the radii and the way to the core's nearest face.
    /// </summary>
    private static bool Point(Vector3 point, float radius, in Volume shape)
    {
        var local = Quaternion.Conjugate(shape.Rotation) * (point - shape.Center);
        var reach = radius + shape.Radius;
        var outside = local - Vector3.Clamp(local, -shape.HalfExtents, shape.HalfExtents);
        if (outside != Vector3.Zero)
            return outside.Length() < reach - Volume.Touching;

        var inward = shape.HalfExtents - Vector3.Abs(local);
        return reach + MathF.Min(inward.X, MathF.Min(inward.Y, inward.Z)) > Volume.Touching;
    }
}
