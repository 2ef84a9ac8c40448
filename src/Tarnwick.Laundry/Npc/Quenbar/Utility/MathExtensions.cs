using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Npc.Quenbar.Utility;

/// <summary>Rounding and snapping on a grid, for laying out a tree's nodes. Halves round to the even neighbour.</summary>
public static class MathExtensions
{
    public static Vector2 Round(this Vector2 vector) => new(MathF.Round(vector.X), MathF.Round(vector.Y));

    /// <summary>Rounds the corner and the size, each on its own.</summary>
    public static Rect Round(this Rect rect) =>
        Rect.At(MathF.Round(rect.Min.X), MathF.Round(rect.Min.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));

    public static float Snap(float x, float snapStep) => MathF.Round(x / snapStep) * snapStep;

    public static Vector2 SnapPosition(this Vector2 point, float snapStep) => SnapPosition(point.X, point.Y, snapStep);

    public static Vector2 SnapPosition(float x, float y, float snapStep) => new(Snap(x, snapStep), Snap(y, snapStep));
}
