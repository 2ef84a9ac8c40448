namespace Tarnwick.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll), applied roll first and yaw last;
/// positive pitch looks down and positive yaw turns right.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 Euler => ToEuler(rotation);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

        /// <summary>The upright rotation that faces a direction; no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.Up : Vector3.Right);
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        /// <summary>The angle between two rotations, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees) =>
            Quaternion.Angle(current, target) is var angle && angle <= maxDegrees
                ? target
                : Quaternion.Slerp(current, target, maxDegrees / angle);
    }

    private static Vector3 ToEuler(Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(basis.M31 * basis.M31 + basis.M33 * basis.M33);
        var pitch = MathF.Atan2(-basis.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: call it all yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(basis.M31, basis.M33), MathF.Atan2(basis.M12, basis.M22))
            : (MathF.Atan2(-basis.M13, basis.M11), 0f);
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    // Rounding noise just below zero must read as 0, not as 359.9999. It grows as the view nears the vertical.
    private static float Wrap(float radians) =>
        MathF.Abs(radians) < 2e-5f ? 0f : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360f);
}
