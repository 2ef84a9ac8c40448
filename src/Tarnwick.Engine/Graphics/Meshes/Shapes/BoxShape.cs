/*
 * Adds a box or a soft-edged flat patch to a MeshDraft, centred on the origin. The draft places
 * and tints the vertices, turns triangles to match their normals and drops those without area,
 * which sharp boxes and coinciding points produce. Both shapes find their vertices by number, so
 * these must be added in strict order.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes.Shapes;

internal static class BoxShape
{
    // A wider bevel is part of the silhouette, so the coarse geometry keeps it.
    private const float WidestTrim = 0.045f;

    private static readonly Vector2[] Quadrants = [new(1f, 1f), new(-1f, 1f), new(-1f, -1f), new(1f, -1f)];

    /// <summary>
    /// Stays below the smallest half-size: with 0.01, the bevel is at most 0.009.
    /// </summary>
    public static float Fit(float bevel, Vector3 extents) =>
        MathF.Min(bevel, 0.9f * MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)));

    /// <summary>Each corner has a vertex for each of its faces; the bevels share those, and so look round.</summary>
    public static void Build(MeshDraft draft, Vector3 extents, float bevel)
    {
        bevel = Fit(bevel, extents);
        if (draft.IsCoarse && bevel <= WidestTrim)
            bevel = 0f;

        var first = draft.Vertices.Length;
        for (var corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the corner pick the signs of X, Y and Z: corner 5, binary 101,
            // gives (1, -1, 1).
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2f - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                // With half-sizes 0.5 and bevel 0.1, corner 7 has its X vertex at (0.5, 0.4, 0.4).
                draft.Add(signs * (extents - new Vector3(bevel)) + normal * bevel, normal);
            }

            draft.Fan(At(corner, 0), 3);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << next, 1 << last);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
                draft.Quad(At(side, axis), At(side | u, axis), At(side | u | v, axis), At(side | v, axis));
            // The four bevels that run along this axis, each between faces of the other two.
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
                draft.Quad(At(edge, next), At(edge, last), At(edge | along, last), At(edge | along, next));
        }

        int At(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A level rectangle with round corners, which fades out across its edge.</summary>
    public static void Patch(MeshDraft draft, Vector2 extents, float softness)
    {
        var core = Vector2.Max(extents - new Vector2(softness / 2f), Vector2.Zero);
        var steps = draft.IsCoarse ? 1 : 3;
        // With reach 0 each quadrant's points coincide, but Band needs as many here as in the
        // outer ring.
        var inner = Ring(0f, Color.White);
        draft.Fan(inner, 4 * (steps + 1));
        draft.Band(inner, Ring(softness * 1.5f, Color.White.WithAlpha(0f)), 4 * (steps + 1));

        int Ring(float reach, Color color)
        {
            var first = draft.Vertices.Length;
            for (var quadrant = 0; quadrant < 4; quadrant++)
            {
                for (var step = 0; step <= steps; step++)
                {
                    var point = Quadrants[quadrant] * core + RoundShapes.OnCircle((quadrant + (float)step / steps) / 4f) * reach;
                    draft.Add(new(new(point.X, 0f, point.Y), Vector3.Up, color));
                }
            }

            return first;
        }
    }
}
