using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Player.Placement;

public abstract partial class TransportedObject
{
    private const float QuarterTurn = 90f;
    private const float Unnoticeable = 0.1f;

    // The pitch and yaw that the next step turns on from.
    private Vector2 _targetAngle;
    private Quaternion _turnEnd;
    private Tween? _turn;

    /// <summary>Added to the angles at which the object faces a point.</summary>
    public Vector3 OffsetLookAtAngle { get; set; }

    public float RotationDuration { get; init; } = 0.2f;

    /// <summary>One step, in degrees.</summary>
    public int RotationAngle { get; init; } = 45;

    public Ease RotationEase { get; init; } = Ease.OutCubic;

    public virtual void Rotate(Vector2 direction) =>
        RotateTo(new(_targetAngle.X, Scalar.Repeat(_targetAngle.Y + RotationAngle * MathF.Round(direction.Y), 360f), 0f));

    public void LookAt(Vector3 point)
    {
        if (HeadingOf(point - Owner.Position) is { } heading)
            Face(OffsetLookAtAngle with { Y = MathF.Round((heading + OffsetLookAtAngle.Y) / QuarterTurn) * QuarterTurn });
    }

    public void PickUp() => _turn?.Stop();

    /// <summary>The yaw of a direction; none for one that points straight up or down.</summary>
    protected static float? HeadingOf(Vector3 direction) => direction.Flat.Normalized == Vector3.Zero
        ? null
        : Scalar.Repeat(MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees, 360f);

    protected void RotateTo(Vector3 euler)
    {
        Rotate(Quaternion.FromEuler(euler));
        CheckCollisionWithUpdate();
    }

    // Walls and stacks ask for the same turn every frame, which must not start it over.
    protected void Rotate(Quaternion rotation)
    {
        AimAt(rotation.Euler);
        if (Quaternion.Angle(_turn is { IsRunning: true } ? _turnEnd : Owner.Rotation, rotation) < Unnoticeable)
            return;

        _turn?.Stop();
        _turnEnd = rotation;
        _turn = Owner.TweenRotation(rotation, RotationDuration).Eased(RotationEase).InRealTime();
    }

    private void Face(Vector3 euler)
    {
        _turn?.Stop();
        Owner.Euler = euler;
        AimAt(Owner.Euler);
    }

    // Rounded, since 90 degrees may be read back as 89.99999.
    private void AimAt(Vector3 euler) => _targetAngle = Vector2.Round(euler.XY);
}
