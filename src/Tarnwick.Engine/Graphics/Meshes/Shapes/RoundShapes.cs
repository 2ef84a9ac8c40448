/*
 * Turns half cross-sections into round solids and rings. Cone goes through Lathe, which works out
 * the normals, while Capsule and Torus know theirs and call Spin directly. Spin lays down one ring
 * of vertices for each profile point and joins neighbouring rings. Profiles must run with the
 * outside on their right, so from the bottom of the axis outward and up.
 */
namespace Tarnwick.Engine.Graphics.Meshes.Shapes;

/// <summary>Shapes made by spinning a profile of (radius, height) points about the upright axis.</summary>
internal static class RoundShapes
{
    public static Vector2 OnCircle(float turns) => new(float.CosPi(2f * turns), float.SinPi(2f * turns));

    public static void Cone(MeshDraft draft, float length, float bottom, float top, float bevel, int sides)
    {
        bevel = draft.IsCoarse ? 0f : MathF.Min(bevel, 0.45f * MathF.Min(length, MathF.Min(bottom, top)));
        // With no bevel, or a top of 0, some of these points coincide; WithNormals drops the
        // repeats.
        Vector2[] profile =
        [
            Vector2.Zero, new(bottom - bevel, 0f), new(bottom, bevel),
            new(top, length - bevel), new(top - bevel, length), new(0f, length),
        ];
        Lathe(draft, profile, sides);
    }

    public static void Capsule(MeshDraft draft, float length, float bottom, float top, int sides)
    {
        sides = draft.Sides(MathF.Max(bottom, top), sides);
        var steps = Math.Max(2, sides / 4);
        List<ProfilePoint> profile = [];
        for (var i = -steps; i <= steps; i++)
        {
            var normal = OnCircle(i / 4f / steps);
            if (i <= 0)
                profile.Add(new(normal * bottom, normal));
            // The equator comes twice when there is a length, once for either half, and the band
            // between the two is the straight wall. With 16 sides that makes 10 points, or 9 for a
            // ball.
            if (i > 0 || (i == 0 && length > 0f))
                profile.Add(new(normal * top + new Vector2(0f, length), normal));
        }

        Spin(draft, profile, sides);
    }

    public static void Torus(MeshDraft draft, float radius, float thickness, int sides)
    {
        var steps = draft.IsCoarse ? 3 : thickness < 0.05f ? 6 : 8;
        // Spin does not close a profile, so the last point repeats the first.
        var normals = Enumerable.Range(0, steps + 1).Select(i => OnCircle((float)i / steps));
        var profile = normals.Select(normal => new ProfilePoint(new Vector2(radius, 0f) + normal * thickness, normal));
        Spin(draft, [.. profile], draft.Sides(radius, sides));
    }

    public static void Lathe(MeshDraft draft, Vector2[] profile, int sides) =>
        Spin(draft, Profiles.WithNormals(profile, isClosed: false), draft.Sides(profile.Max(point => point.X), sides));

    private static void Spin(MeshDraft draft, List<ProfilePoint> profile, int sides)
    {
        var first = draft.Vertices.Length;
        foreach (var (point, normal) in profile)
        {
            for (var side = 0; side < sides; side++)
            {
                // The half step turns flats toward the axes: 4 sides put their corners at 45, 135,
                // 225 and 315 degrees.
                var outward = OnCircle((side + 0.5f) / sides);
                draft.Add(Turn(point, outward), Turn(normal, outward));
            }
        }

        for (var i = 1; i < profile.Count; i++)
        {
            var (from, to, ring) = (profile[i - 1].Position, profile[i].Position, first + i * sides);
            // A level step to or from the axis is a disc, so a fan over its outer ring is enough.
            // That ring is the earlier one when the profile ends on the axis.
            if (from.Y == to.Y && from.X * to.X == 0f)
                draft.Fan(to.X == 0f ? ring - sides : ring, sides);
            else
                draft.Band(ring - sides, ring, sides);
        }
    }

    private static Vector3 Turn(Vector2 point, Vector2 outward) => new(outward.X * point.X, point.Y, outward.Y * point.X);
}
