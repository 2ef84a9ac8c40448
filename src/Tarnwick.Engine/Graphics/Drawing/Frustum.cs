/*
 * Tests boxes against six planes taken from a matrix; until Set has run the planes are zero and
 * every box passes.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>The part of space that a projection shows.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Set(in Matrix4x4 worldToClip)
    {
        // A point is inside while X and Y lie between -W and W, and Z between 0 and W.
        var columns = Matrix4x4.Transpose(worldToClip);
        (_planes[0], _planes[1]) = (columns.W + columns.X, columns.W - columns.X);
        (_planes[2], _planes[3]) = (columns.W + columns.Y, columns.W - columns.Y);
        (_planes[4], _planes[5]) = (columns.Z, columns.W - columns.Z);
    }

    public bool Touches(Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1f), new Vector4(bounds.Extents, 0f));
        foreach (var plane in _planes)
        {
            // Measures the corner furthest along the plane's normal; only the sign counts, so
            // planes need no normalizing.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }

        return true;
    }
}
