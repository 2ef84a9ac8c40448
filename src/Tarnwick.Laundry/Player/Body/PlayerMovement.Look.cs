using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Player.Body;

// The body carries the yaw and the camera root the pitch. Angles are in degrees.
public sealed partial class PlayerMovement
{
    private float _cameraTargetPitch;
    private bool _isLookingAtFixedDirection;

    public required SceneObject CameraRootTarget { get; init; }

    /// <summary>Each gives the degrees turned per unit of look input, by the size of one frame's input.</summary>
    public required IReadOnlyList<Curve> AimingSpeedByDeltaPresets { get; init; }

    public int AimPreset { get; set; }
    public float TopClamp { get; init; } = 90f;
    public float BottomClamp { get; init; } = -90f;
    public float VerticalSensitivity { get; set; } = 1f;
    public float HorizontalSensitivity { get; set; } = 1f;

    /// <summary>How quickly the view catches up with its target. At 0 or less it never trails.</summary>
    public float CameraDamping { get; set; } = 10f;

    /// <summary>Negative above the horizon.</summary>
    public float TargetPitch { get; private set; }

    public float TargetYaw { get; private set; }

    public void LookAtDirection(Vector3 direction)
    {
        AimAlong(Quaternion.Facing(direction));
        SetLookingAtDirection();
        RotateCamera();
    }

    /// <summary>Makes the view ignore the look input.</summary>
    public void SetLookingAtDirection() => _isLookingAtFixedDirection = true;

    public void StopLookingAtDirection() => _isLookingAtFixedDirection = false;

    /// <summary>Aims level, the way the body faces.</summary>
    public void UpdateCameraRotationOffset() => (TargetPitch, TargetYaw) = (0f, Owner.Euler.Y);

    internal void AimAlong(Quaternion rotation)
    {
        var euler = rotation.Euler;
        (TargetPitch, TargetYaw) = (Signed(euler.X), Signed(euler.Y));
    }

    protected override void OnStart() => UpdateCameraRotationOffset();

    protected override void OnLateUpdate() => RotateCamera();

    private static float Signed(float angle) => Scalar.DeltaAngle(0f, angle);

    private void RotateCamera()
    {
        if (!_isLookingAtFixedDirection)
            Aim(_inputController.LookInputDelta);
        TargetYaw = Signed(TargetYaw);
        TargetPitch = Math.Clamp(TargetPitch, BottomClamp, TopClamp);

        var catchUp = CameraDamping > 0f ? CameraDamping * Time.Delta : 1f;
        _cameraTargetPitch = Scalar.Lerp(_cameraTargetPitch, TargetPitch, catchUp);
        var body = Owner.Euler;
        Owner.Euler = body with { Y = Scalar.LerpAngle(body.Y, TargetYaw, catchUp) };
        CameraRootTarget.LocalEuler = new(_cameraTargetPitch, 0f, 0f);
    }

    private void Aim(Vector2 delta)
    {
        var speed = AimingSpeedByDeltaPresets[AimPreset];
        TargetPitch += delta.Y * VerticalSensitivity * speed.Evaluate(MathF.Abs(delta.Y));
        TargetYaw += delta.X * HorizontalSensitivity * speed.Evaluate(MathF.Abs(delta.X));
    }
}
