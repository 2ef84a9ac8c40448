using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes.Shapes;

internal readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal);

/// <summary>Lines in a plane whose outside is on their right.</summary>
internal static class Profiles
{
    // The cosine of the sharpest bend that is still shaded smooth: a little more than a bevel's 45 degrees.
    private const float SmoothBend = 0.6f;

    public static T[] WithoutRepeats<T>(T[] points)
        where T : IEquatable<T> => [.. points.Where((point, i) => i == 0 || !point.Equals(points[i - 1]))];

    public static Vector2 RightOf(Vector2 edge) => new(edge.Y, -edge.X);

    /// <summary>The points with their normals; a sharp corner comes twice, once for each of its edges.</summary>
    public static List<ProfilePoint> WithNormals(Vector2[] points, bool isClosed)
    {
        points = WithoutRepeats(points);
        List<ProfilePoint> profile = [];
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            var before = i > 0 || isClosed ? RightOf(point - points[(i + points.Length - 1) % points.Length]) : Vector2.Zero;
            var after = i < points.Length - 1 || isClosed ? RightOf(points[(i + 1) % points.Length] - point) : Vector2.Zero;

            // The longer edge weighs more, which keeps a face flat beside its bevel.
            if (before == Vector2.Zero || after == Vector2.Zero || Vector2.Dot(before.Normalized, after.Normalized) > SmoothBend)
                profile.Add(new(point, (before + after).Normalized));
            else
                profile.AddRange(new ProfilePoint(point, before.Normalized), new ProfilePoint(point, after.Normalized));
        }

        return profile;
    }
}
