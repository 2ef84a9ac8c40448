using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Foundations.Geometry;

/// <summary>Angles in degrees. Except in <see cref="ToVector3"/> they are bearings: 0 along Y, 90 along X.</summary>
public static class AngleExtensions
{
    public static Vector3 ToVector3(this float angle) => new(Utils2D.GetVectorFromAngle(angle), 0f);

    public static Vector2Int ToVector2Int(this int angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
        return new((int)MathF.Round(sin), (int)MathF.Round(cos));
    }

    /// <summary>In [0, 360).</summary>
    public static float ToAngle(Vector2 vector) => Bearing(vector.X, vector.Y) + (vector.X < 0f ? 360f : 0f);

    /// <summary>From -180 to 180.</summary>
    public static int ToAngle(Vector2Int vector) => (int)MathF.Round(Bearing(vector.X, vector.Y));

    /// <summary>In (-360, 180]: a negative angle only loses its whole turns.</summary>
    public static float NormalizeAngle(this float angle) => angle % 360f > 180f ? angle % 360f - 360f : angle % 360f;

    /// <inheritdoc cref="NormalizeAngle(float)"/>
    public static int NormalizeAngle(this int angle) => (int)NormalizeAngle((float)(angle % 360));

    public static float NormalizeAngle360(this float angle) => Scalar.Repeat(angle, 360f);

    public static int NormalizeAngle360(this int angle) => (angle % 360 + 360) % 360;

    /// <summary>True on the shorter arc between the two angles.</summary>
    public static bool IsAngleBetween(this float angleToCheck, float angle1, float angle2) =>
        Arc(angleToCheck, angle1) + Arc(angleToCheck, angle2) <= Arc(angle1, angle2);

    /// <summary>How far a direction has turned from <paramref name="left"/> (0) to <paramref name="right"/> (1).</summary>
    public static float VectorDegreesNormalized(Vector3 left, Vector3 right, Vector3 toCheck) =>
        Vector3.SignedAngle(left, toCheck, Vector3.Cross(left, right)) / Vector3.Angle(left, right);

    private static float Bearing(float x, float y) => MathF.Atan2(x, y) * Scalar.RadiansToDegrees;

    private static float Arc(float from, float to) => MathF.Abs(Scalar.DeltaAngle(from, to));
}
