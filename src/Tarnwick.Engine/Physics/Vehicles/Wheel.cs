using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Physics.Vehicles;

/// <summary>A wheel of the <see cref="Chassis"/> above it, with its hub at its object. It rolls and never slips.</summary>
public sealed class Wheel : Component
{
    private float _rolledDegrees;

    public required float Radius { get; init; }

    /// <summary>Newton metres that drive the vehicle forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton metres that slow the vehicle, and hold it once it stands.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right. The front wheels steer, and the vehicle follows the one turned furthest.</summary>
    public float SteeringAngle
    {
        get;
        set => field = Math.Clamp(value, -SteeringLock, SteeringLock);
    }

    /// <summary>The most degrees that the wheel can be steered to either side.</summary>
    public float SteeringLock { get; init; } = 40f;

    /// <summary>Where the wheel is, steered and rolled about its X.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose =>
        (Owner.Position, Owner.Rotation * Quaternion.FromEuler(_rolledDegrees, SteeringAngle, 0f));

    internal float Push => (MotorTorque - BrakeTorque) / Radius;

    internal void Roll(float metres) =>
        _rolledDegrees = Scalar.Repeat(_rolledDegrees + metres / Radius * Scalar.RadiansToDegrees, 360f);
}
