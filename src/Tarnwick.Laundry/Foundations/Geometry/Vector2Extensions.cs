/*
 * Measures distances, tests whether two cells share a line, and converts vectors.
 */
namespace Tarnwick.Laundry.Foundations.Geometry;

public static class Vector2Extensions
{
    /// <summary>
    /// Truncates toward zero: (1.9, -1.9) becomes (1, -1).
    /// </summary>
    public static Vector2Int ToVector2Int(this Vector2 vector) => new((int)vector.X, (int)vector.Y);

    /// <summary>
    /// From (0, 0) to (3, -2) this is 3 + 2 = 5.
    /// </summary>
    public static int ManhattanDistance(this Vector2Int a, Vector2Int b) => Math.Abs(b.X - a.X) + Math.Abs(b.Y - a.Y);

    public static float ManhattanDistance(this Vector2 a, Vector2 b) => Vector2.Sum(Vector2.Abs(b - a));

    /// <summary>
    /// The larger of the two offsets: 3 from (0, 0) to (3, -2).
    /// </summary>
    public static int ChebyshevDistance(this Vector2Int a, Vector2Int b) => Math.Max(Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));

    public static float ChebyshevDistance(this Vector2 a, Vector2 b) => MathF.Max(MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));

    public static bool IsOnCardinalLineWith(this Vector2Int a, Vector2Int b) => a.X == b.X || a.Y == b.Y;

    /// <summary>
    /// True for a cell and itself, as both offsets are 0.
    /// </summary>
    public static bool IsOnDiagonalLineWith(this Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) == Math.Abs(a.Y - b.Y);

    public static Quaternion ToTargetRotation(this Vector2 targetVector) => targetVector.ToVector3().ToTargetRotation();
}
