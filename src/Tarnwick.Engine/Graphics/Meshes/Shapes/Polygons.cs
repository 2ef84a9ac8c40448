using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes.Shapes;

/// <summary>Closed loops in a plane. The solid is always on a loop's left.</summary>
internal static class Polygons
{
    public static Vector2[] Wound(Vector2[] loop, bool isHole)
    {
        loop = Profiles.WithoutRepeats(loop[0] == loop[^1] ? loop[..^1] : loop);
        var area = loop.Select((point, i) => Turn(Vector2.Zero, point, loop[(i + 1) % loop.Length])).Sum();
        return area < 0f == isHole ? loop : [.. Enumerable.Reverse(loop)];
    }

    public static Vector2[] Inset(Vector2[] loop, float distance) => [.. loop.Select((point, i) =>
    {
        var before = Profiles.RightOf(point - loop[(i + loop.Length - 1) % loop.Length]).Normalized;
        var after = Profiles.RightOf(loop[(i + 1) % loop.Length] - point).Normalized;
        return point - (before + after) * distance / MathF.Max(1f + Vector2.Dot(before, after), 0.25f);
    })];

    /// <summary>Makes one loop of an outline and its holes, by cutting a slit of no width to each hole.</summary>
    public static Vector2[] Join(Vector2[] outline, Vector2[][] holes)
    {
        // From right to left, and always cutting rightward, no slit can cross a hole that is still to come.
        foreach (var hole in holes.OrderByDescending(hole => hole.Max(point => point.X)))
        {
            var from = Array.IndexOf(hole, hole.MaxBy(point => point.X));
            var to = Enumerable.Range(0, outline.Length)
                .Where(i => outline[i].X >= hole[from].X && Sees(outline, i, hole[from]))
                .OrderBy(i => Vector2.Distance(outline[i], hole[from]))
                .First();
            outline = [.. outline[..(to + 1)], .. hole[from..], .. hole[..(from + 1)], .. outline[to..]];
        }

        return outline;
    }

    /// <summary>Clips one empty corner after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] loop)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [.. Enumerable.Range(0, loop.Length)];
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i %= left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (Turn(loop[a], loop[b], loop[c]) > 0f && !left.Exists(other => Covers(loop[a], loop[b], loop[c], loop[other])))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                misses = 0;
            }
            else
            {
                (i, misses) = (i + 1, misses + 1);
            }
        }

        return triangles;
    }

    // Positive when c lies to the left of the line from a to b.
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Dot(Profiles.RightOf(c - a), b - a);

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c && Turn(a, b, point) >= 0f && Turn(b, c, point) >= 0f && Turn(c, a, point) >= 0f;

    private static bool Sees(Vector2[] loop, int index, Vector2 point)
    {
        var corner = loop[index];
        var (before, after) = (loop[(index + loop.Length - 1) % loop.Length], loop[(index + 1) % loop.Length]);
        var (insideBefore, insideAfter) = (Turn(before, corner, point) > 0f, Turn(corner, after, point) > 0f);
        var opensToward = Turn(before, corner, after) > 0f ? insideBefore && insideAfter : insideBefore || insideAfter;
        return opensToward && !loop.Where((start, i) => Cross(corner, point, start, loop[(i + 1) % loop.Length])).Any();
    }

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Turn(a, b, c) * Turn(a, b, d) < 0f && Turn(c, d, a) * Turn(c, d, b) < 0f;
}
