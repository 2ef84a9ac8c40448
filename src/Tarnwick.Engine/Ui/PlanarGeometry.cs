/*
 * Drops Z from a transform and moves or transforms upright rectangles in the plane that is left.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Ui;

internal static class PlanarGeometry
{
    extension(in Matrix4x4 matrix)
    {
        /// <summary>The transform as seen along Z.</summary>
        public Matrix3x2 Planar => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    public static Rect Moved(this Rect rect, Vector2 offset) => new(rect.Min + offset, rect.Max + offset);

    /// <summary>The smallest upright rectangle that holds the transformed one.</summary>
    public static Rect Transformed(this Rect rect, Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        // Half the extent of the result, summed from what each side adds per axis. A 4 by 2
        // rectangle after a quarter turn has a reach of (1, 2), hence a 2 by 4 box.
        var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Width
            + Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Height) / 2f;
        return new(center - reach, center + reach);
    }
}
