using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Foundations.Geometry;

public static class Vector3Extensions
{
    public const float DistanceEqualityThreshold = 0.1f;

    /// <summary>The turn about the vertical from the vector to the X axis; never negative within the XY plane.</summary>
    public static float ToAngle(this Vector3 vector) => Vector3.SignedAngle(vector, Vector3.Right, Vector3.Up);

    public static float ToAngle(Vector2 vector) => vector.ToVector3().ToAngle();

    public static float ToAngle(Vector2Int vector) => vector.ToVector3().ToAngle();

    /// <summary>The turn about the vertical from the vector to the forward axis.</summary>
    public static float ToDegrees(this Vector3 vector) => Vector3.SignedAngle(vector, Vector3.Forward, Vector3.Up);

    public static bool IsSimilar(this Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= DistanceEqualityThreshold;

    /// <summary>The roll that points the up axis along the direction.</summary>
    public static Quaternion ToQuaternion(this Vector2 direction) => Quaternion.Facing(Vector3.Forward, direction.ToVector3());

    /// <inheritdoc cref="ToQuaternion(Vector2)"/>
    public static Quaternion ToQuaternion(this Vector3 direction) => direction.XY.ToQuaternion();

    /// <summary>The roll that points the right axis along the vector.</summary>
    public static Quaternion ToTargetRotation(this Vector3 targetVector) =>
        Quaternion.Around(Vector3.Forward, Utils2D.GetAngleFromVectorFloat(targetVector.XY));

    public static Vector3 ToVector3(this Vector2 vector, float z = 0f) => new(vector, z);

    public static Vector3 ToVector3(this Vector2Int vector) => new(vector.X, vector.Y, 0f);

    public static Vector2 ToVector2(this Vector3 vector) => vector.XY;

    public static Vector3 Sum(this IEnumerable<Vector3> vectorList) => vectorList.Aggregate(Vector3.Zero, Vector3.Add);
}
