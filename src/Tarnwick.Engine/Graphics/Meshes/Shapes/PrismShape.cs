/*
 * Builds a flat shape with thickness: bevelled walls round the outline and its holes, then a flat
 * cap at either end. Build winds and insets the loops, and Wall joins the full loops to the inset
 * ones. The inset loops are then cut into one outline, whose triangles serve both caps.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes.Shapes;

/// <summary>A polygon in the XY plane, given depth.</summary>
internal static class PrismShape
{
    public static void Build(MeshDraft draft, Vector2[] polygon, Vector2[][] holes, float depth, float bevel)
    {
        // At least a tenth of the depth stays straight: a depth of 0.2 allows a bevel of 0.09 at
        // either end.
        bevel = draft.IsCoarse ? 0f : MathF.Min(bevel, depth * 0.45f);
        Vector2[][] loops = [Polygons.Wound(polygon, isHole: false), .. holes.Select(hole => Polygons.Wound(hole, isHole: true))];
        Vector2[][] faces = [.. loops.Select(loop => Polygons.Inset(loop, bevel))];
        foreach (var (loop, face) in loops.Zip(faces))
            Wall(draft, loop, face, depth / 2f, bevel);

        var outline = Polygons.Join(faces[0], faces[1..]);
        var triangles = Polygons.Triangulate(outline);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var first = draft.Vertices.Length;
            // The triangles hold indices into the outline, so its points must be added in order.
            foreach (var point in outline)
                draft.Add(new(point, side * depth / 2f), Vector3.Forward * side);
            foreach (var (a, b, c) in triangles)
                draft.Triangle(first + a, first + b, first + c);
        }
    }

    private static void Wall(MeshDraft draft, Vector2[] loop, Vector2[] face, float reach, float bevel)
    {
        var profile = Profiles.WithNormals(loop, isClosed: true);
        var first = draft.Vertices.Length;
        Rim(-1f);
        Side(-1f);
        Side(1f);
        Rim(1f);
        for (var ring = 0; ring < 3; ring++)
            draft.Band(first + ring * profile.Count, first + (ring + 1) * profile.Count, profile.Count);

        // A sharp corner comes twice in the profile, so its inset point is found by position and
        // not by index.
        void Rim(float side) => profile.ForEach(point =>
            draft.Add(new(face[Array.IndexOf(loop, point.Position)], side * reach), Vector3.Forward * side));

        void Side(float side) => profile.ForEach(point =>
            draft.Add(new(point.Position, side * (reach - bevel)), new(point.Normal, 0f)));
    }
}
