using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Geometry;

/// <summary>Angles in the plane, counter-clockwise from the X axis.</summary>
public static class Utils2D
{
    public static Vector2 GetVectorFromAngle(float angle) => RadianToVector2(angle * Scalar.DegreesToRadians);

    public static Vector2 DegreeToVector2(float degree) => GetVectorFromAngle(degree);

    public static Vector2 RadianToVector2(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    /// <summary>Degrees in [0, 360); 0 for a vector too short to have a direction.</summary>
    public static float GetAngleFromVectorFloat(Vector2 dir) =>
        Scalar.Repeat(MathF.Atan2(dir.Normalized.Y, dir.Normalized.X) * Scalar.RadiansToDegrees, 360f);

    public static int GetAngleBetween(SceneObject from, SceneObject? to) =>
        to is null or { IsDestroyed: true } ? 0 : (int)MathF.Ceiling(GetAngleFromVectorFloat((to.Position - from.Position).XY));
}
