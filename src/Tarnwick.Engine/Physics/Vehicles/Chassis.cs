using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Physics.Vehicles;

/// <summary>
/// Drives its object forward over level ground at each fixed step, as the <see cref="Wheel"/>s below it push, brake and
/// steer. It has no reverse gear, pushes nothing aside, and starts from rest whenever it is enabled.
/// </summary>
public sealed class Chassis : Component
{
    private List<Wheel> _wheels;
    private float _rearAxle;
    private float _wheelbase;
    private (Vector3 Position, Quaternion Rotation) _stepBack;

    public float Mass { get; init; } = 1000f;

    /// <summary>A child that holds all that is seen. It trails the fixed steps, to move smoothly at any frame rate.</summary>
    public required SceneObject Body { get; init; }

    /// <summary>A box at the nose, in the object's space. The vehicle stops dead rather than hit anything with it.</summary>
    public required Bounds Bumper { get; init; }

    /// <summary>The layers that the bumper feels.</summary>
    public LayerMask StopsFor { get; init; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; private set; }

    protected override void OnCreated()
    {
        _wheels = Owner.GetAllInChildren<Wheel>();
        _rearAxle = _wheels.Min(DistanceAhead);
        _wheelbase = _wheels.Max(DistanceAhead) - _rearAxle;

        float DistanceAhead(Wheel wheel) => Owner.PointToLocal(wheel.Owner.Position).Z;
    }

    protected override void OnEnabled() => Halt();

    protected internal override void OnFixedStep()
    {
        var (push, steering) = (0f, 0f);
        foreach (var wheel in _wheels)
        {
            push += wheel.Push;
            steering = MathF.MaxMagnitude(steering, wheel.SteeringAngle);
        }

        Speed = MathF.Max(0f, Speed + push / Mass * Time.FixedDelta);
        if (Speed == 0f || !TryDrive(Speed * Time.FixedDelta, steering))
            Halt();
    }

    protected internal override void OnUpdate()
    {
        var lag = 1f - World.Current.Frames.FixedFraction;
        Body.LocalPosition = _stepBack.Position * lag;
        Body.LocalRotation = Quaternion.Lerp(Quaternion.Identity, _stepBack.Rotation, lag);
    }

    private void Halt() => (Speed, _stepBack) = (0f, (Vector3.Zero, Quaternion.Identity));

    // The middle of the rear axle rolls straight ahead, and the rest swings about it.
    private bool TryDrive(float metres, float steering)
    {
        var radians = metres * MathF.Tan(steering * Scalar.DegreesToRadians) / _wheelbase;
        var turn = Quaternion.Around(Vector3.Up, radians * Scalar.RadiansToDegrees);
        var move = Vector3.Forward * (_rearAxle + metres) - turn * (Vector3.Forward * _rearAxle);
        var (position, rotation) = (Owner.Position + Owner.Rotation * move, Owner.Rotation * turn);
        if (IsBlocked(new(position + rotation * Bumper.Center, rotation, Bumper.Extents)))
            return false;

        Owner.SetPose(position, rotation);
        _stepBack = (Quaternion.Conjugate(turn) * -move, Quaternion.Conjugate(turn));
        foreach (var wheel in _wheels)
            wheel.Roll(metres);
        return true;
    }

    private bool IsBlocked(in Volume bumper)
    {
        using var near = BorrowedList<Collider>.Take();
        World.Current.Physics.Near(bumper.Bounds, near.Items, StopsFor, Triggers.Ignore);
        foreach (var collider in near.Items)
        {
            if (!collider.Owner.IsWithin(Owner) && bumper.Overlaps(collider.Volume))
                return true;
        }

        return false;
    }
}
