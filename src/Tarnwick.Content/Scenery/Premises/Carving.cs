using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Scenery.Premises;

/// <summary>Cuts walls out of boxes.</summary>
internal static class Carving
{
    /// <summary>The directions from the middle of a room to its four walls.</summary>
    public static IReadOnlyList<Vector3> Sides { get; } = [Vector3.Back, Vector3.Left, Vector3.Forward, Vector3.Right];

    public static Bounds Raised(this Rect plan, float bottom, float top) =>
        new(new(plan.Min.X, bottom, plan.Min.Y), new(plan.Max.X, top, plan.Max.Y));

    /// <summary>The slice of a box that lies against one of its sides.</summary>
    public static Bounds Slice(this Bounds box, Vector3 side, float thickness)
    {
        var cut = side * (box.Size - new Vector3(thickness));
        return new(box.Min + Vector3.Max(cut, Vector3.Zero), box.Max + Vector3.Min(cut, Vector3.Zero));
    }

    /// <summary>What is left of a box around the holes.</summary>
    public static IEnumerable<Bounds> Without(this Bounds box, IEnumerable<Bounds> holes) =>
        holes.Aggregate<Bounds, IEnumerable<Bounds>>([box], (pieces, hole) => pieces.SelectMany(piece => Around(piece, hole)));

    /// <summary>Draws only the side of a box that faces one way.</summary>
    public static MeshBuilder Skin(this MeshBuilder model, Bounds box, Vector3 facing, Color color)
    {
        var size = facing.Y != 0f ? box.Size.XZ : new(facing.X != 0f ? box.Size.Z : box.Size.X, box.Size.Y);
        return model.Quad(box.Center + facing * box.Extents, facing, size, color);
    }

    private static IEnumerable<Bounds> Around(Bounds box, Bounds hole)
    {
        if (!Vector3.LessThanAll(box.Min, hole.Max) || !Vector3.LessThanAll(hole.Min, box.Max))
        {
            yield return box;
            yield break;
        }

        // Height comes last, so that the pieces beside a hole reach from the floor to the ceiling.
        var (min, max) = (box.Min, box.Max);
        foreach (var axis in new[] { 0, 2, 1 })
        {
            if (min[axis] < hole.Min[axis])
                yield return new(min, max.WithElement(axis, hole.Min[axis]));
            if (max[axis] > hole.Max[axis])
                yield return new(min.WithElement(axis, hole.Max[axis]), max);
            (min[axis], max[axis]) = (MathF.Max(min[axis], hole.Min[axis]), MathF.Min(max[axis], hole.Max[axis]));
        }
    }
}
