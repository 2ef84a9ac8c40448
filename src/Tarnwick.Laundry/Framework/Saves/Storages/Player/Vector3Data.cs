/*
 * Carries a vector as three plain floats for saving. The same triple serves as a position or, read
 * as Euler angles, as a rotation.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Player;

public readonly record struct Vector3Data(float X, float Y, float Z)
{
    public Vector3Data(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }

    public Vector3 ToVector3() => new(X, Y, Z);

    public Quaternion ToQuaternion() => Quaternion.FromEuler(X, Y, Z);
}

public static class Vector3DataExtension
{
    public static Vector3Data FromVector3(this Vector3 vector) => new(vector);
}
