using System.Runtime.CompilerServices;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>A convex piece of a textured quad. Clips and fills cut these, so that drawing needs no change of state.</summary>
internal struct Polygon
{
    private Corners _corners;

    public int Count { get; private set; }

    public readonly Corner this[int index] => _corners[index];

    public static Polygon Quad(Rect area, Rect texels, Vector4 bottomColor, Vector4 topColor)
    {
        var quad = default(Polygon);
        quad.Add(new(area.Min, texels.Min, bottomColor));
        quad.Add(new(new(area.Max.X, area.Min.Y), new(texels.Max.X, texels.Min.Y), bottomColor));
        quad.Add(new(area.Max, texels.Max, topColor));
        quad.Add(new(new(area.Min.X, area.Max.Y), new(texels.Min.X, texels.Max.Y), topColor));
        return quad;
    }

    public void Transform(in Matrix3x2 matrix)
    {
        for (var i = 0; i < Count; i++)
            _corners[i].Point = Vector2.Transform(_corners[i].Point, matrix);
    }

    /// <summary>Scales each corner's colour by its depth inside the half-plane, which smooths a strip one pixel wide.</summary>
    public void FadeToward(HalfPlane edge)
    {
        for (var i = 0; i < Count; i++)
            _corners[i].Color *= edge.DepthOf(_corners[i].Point);
    }

    public readonly Polygon Within(Rect area) => Within(new HalfPlane(new(1f, 0f), area.Min))
        .Within(new HalfPlane(new(0f, 1f), area.Min))
        .Within(new HalfPlane(new(-1f, 0f), area.Max))
        .Within(new HalfPlane(new(0f, -1f), area.Max));

    public readonly Polygon Within(HalfPlane half)
    {
        var kept = default(Polygon);
        for (var i = 0; i < Count; i++)
        {
            var (from, to) = (_corners[i], _corners[(i + 1) % Count]);
            var (fromDepth, toDepth) = (half.DepthOf(from.Point), half.DepthOf(to.Point));
            if (fromDepth >= 0f)
                kept.Add(from);
            if (fromDepth * toDepth < 0f)
                kept.Add(Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }

        return kept;
    }

    private void Add(Corner corner) => _corners[Count++] = corner;

    internal record struct Corner(Vector2 Point, Vector2 Texel, Vector4 Color)
    {
        public static Corner Lerp(Corner a, Corner b, float t) =>
            new(Vector2.Lerp(a.Point, b.Point, t), Vector2.Lerp(a.Texel, b.Texel, t), Vector4.Lerp(a.Color, b.Color, t));
    }

    // Each cut adds one corner at most: three for a sector and four for a clip.
    [InlineArray(12)]
    private struct Corners
    {
        private Corner _first;
    }
}

/// <summary>Everything on the side of a line through <paramref name="Point"/> that the unit normal points to.</summary>
internal readonly record struct HalfPlane(Vector2 Normal, Vector2 Point)
{
    public HalfPlane Opposite => new(-Normal, Point);

    public float DepthOf(Vector2 point) => Vector2.Dot(point - Point, Normal);

    public HalfPlane Inset(float depth) => new(Normal, Point + Normal * depth);
}
