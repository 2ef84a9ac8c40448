/*
 * Sweeps a circle along a path to make a capped tube. Arc samples part of a circle as a path for
 * Build, and Bend rounds the corners of a path that can then be given to Build. Build carries a
 * heading and a frame from point to point, and its local Ring reads both, so a ring must be made
 * before they move on.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes.Shapes;

internal static class TubeShape
{
    private const int BendSteps = 3;

    public static void Arc(MeshDraft draft, float radius, float thickness, float fromAngle, float toAngle)
    {
        // The angles are in degrees. If a whole circle has 24 sides, a quarter of it takes 24 * 90
        // / 360 = 6 steps.
        var steps = Math.Max(3, (int)MathF.Ceiling(draft.Sides(radius, 0) * MathF.Abs(toAngle - fromAngle) / 360f));
        var turns = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(fromAngle, toAngle, (float)i / steps) / 360f);
        Build(draft, [.. turns.Select(turn => new Vector3(RoundShapes.OnCircle(turn) * radius, 0f))], thickness, 0);
    }

    /// <summary>The path with each corner replaced by a curve that begins <paramref name="reach"/> before it.</summary>
    public static Vector3[] Bend(Vector3[] path, float reach)
    {
        List<Vector3> bent = [path[0]];
        for (var i = 1; i < path.Length - 1; i++)
        {
            // Stopping short of halfway keeps the curves at the two ends of a segment apart: a
            // segment of length 1 keeps at least 0.02 straight.
            var entry = path[i] + ((path[i - 1] - path[i]) * 0.49f).ClampedTo(reach);
            var exit = path[i] + ((path[i + 1] - path[i]) * 0.49f).ClampedTo(reach);
            for (var step = 0; step <= (reach > 0f ? BendSteps : 0); step++)
            {
                var t = (float)step / BendSteps;
                bent.Add(Vector3.Lerp(Vector3.Lerp(entry, path[i], t), Vector3.Lerp(path[i], exit, t), t));
            }
        }

        // Build takes its headings from the gaps between points, and a repeated point would leave
        // it none.
        return Profiles.WithoutRepeats([.. bent, path[^1]]);
    }

    public static void Build(MeshDraft draft, Vector3[] path, float radius, int sides)
    {
        if (path.Length < 2)
            return;

        sides = draft.Sides(radius, sides);
        var heading = (path[1] - path[0]).Normalized;
        var frame = Quaternion.Facing(heading);
        draft.Fan(Ring(path[0], heading, -heading), sides);
        var ring = Ring(path[0], heading, null);
        for (var i = 1; i < path.Length; i++)
        {
            var onward = i < path.Length - 1 ? (path[i + 1] - path[i]).Normalized : heading;
            // Arguments are evaluated from left to right, so the first is still the previous ring
            // when the second replaces it.
            draft.Band(ring, ring = Ring(path[i], (heading + onward).Normalized, null), sides);

            // Carrying the frame round each corner keeps the tube from twisting.
            (frame, heading) = (Quaternion.Between(heading, onward) * frame, onward);
        }

        draft.Fan(Ring(path[^1], heading, heading), sides);

        int Ring(Vector3 center, Vector3 mitre, Vector3? normal)
        {
            var first = draft.Vertices.Length;
            for (var side = 0; side < sides; side++)
            {
                var outward = frame * new Vector3(RoundShapes.OnCircle((side + 0.5f) / sides), 0f);
                // Slides the point along the tube into the plane of the mitre, so that both
                // segments meet in one ring. At a right angle the furthest points move out to 1.41
                // radii; the floor of 0.3 limits the spike at sharper turns.
                outward -= heading * Vector3.Dot(outward, mitre) / MathF.Max(Vector3.Dot(heading, mitre), 0.3f);
                draft.Add(center + outward * radius, normal ?? outward);
            }

            return first;
        }
    }
}
