/*
 * Compares two vectors axis by axis; each component must pass Scalar.Approximately by itself.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Foundations.Geometry;

public static class VectorApproximately
{
    public static bool Approximately(this Vector3 a, Vector3 b) =>
        Scalar.Approximately(a.X, b.X) && Scalar.Approximately(a.Y, b.Y) && Scalar.Approximately(a.Z, b.Z);
}
