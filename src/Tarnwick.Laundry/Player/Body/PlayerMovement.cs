/*
 * Drives a character controller from raw movement input and gravity. Each update settles the fall
 * speed, tests the ground with a sphere and then moves, so the move uses this frame's fall speed.
 * Grounded and its event come from the sphere, while the fall relies on the controller's own
 * IsGrounded. The late update turns the same body to the view's yaw, so walking follows the
 * heading that the previous frame left.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Body;

/// <summary>Walks and falls in the frame's update, and turns the view in its late update.</summary>
public sealed partial class PlayerMovement : Component
{
    private const float TerminalVelocity = 53f;
    /// <summary>
    /// At or below this speed, input against the motion does not count as a reversal.
    /// </summary>
    private const float SlowestToBrakeFrom = 0.1f;

    [Inject] private readonly IInputController _inputController;
    [Inject] private readonly PhysicsSystem _physics;

    private float _verticalVelocity;

    public event Action<bool>? OnGrounded;
    public event Action<float>? OnChangedSpeed;

    public required CharacterController Controller { get; init; }
    public required LayerMask GroundLayers { get; init; }

    public float MoveSpeed { get; init; } = 4f;

    /// <summary>The speed at which footsteps come quickest.</summary>
    public float SprintSpeed { get; init; } = 6f;

    public float SpeedChangeRate { get; init; } = 10f;
    public float Gravity { get; init; } = -15f;
    public float GroundedOffset { get; init; } = -0.14f;
    public float GroundedRadius { get; init; } = 0.5f;

    public bool Grounded { get; private set; } = true;

    public void Teleport(Vector3 position)
    {
        // The controller is off only while the position is written, and ends up enabled even if it
        // was off before.
        Controller.Enabled = false;
        Owner.Position = position;
        Controller.Enabled = true;
    }

    protected override void OnUpdate()
    {
        Fall();
        CheckGround();
        Move(_inputController.RawMovementInput);
    }

    private void Fall()
    {
        // On the ground the fall starts again from zero, so it does not build up while standing,
        // yet one frame of gravity still presses the body down: -0.3 at 0.02 seconds. Down is
        // negative, so the Max caps the fall at -53.
        var before = Controller.IsGrounded ? 0f : _verticalVelocity;
        _verticalVelocity = MathF.Max(before + Gravity * Time.Delta, -TerminalVelocity);
    }

    private void CheckGround()
    {
        // The offset is negative, so subtracting it raises the centre by 0.14; with a radius of
        // 0.5 the sphere reaches 0.36 below the body's position.
        var feet = Volume.Sphere(Owner.Position - Vector3.Up * GroundedOffset, GroundedRadius);
        Grounded = _physics.IsOccupied(feet, GroundLayers, Triggers.Ignore);
        // Raised every frame, not only when the state changes.
        OnGrounded?.Invoke(Grounded);
    }

    // Without input there is no direction, so the body stops at once whatever the speed.
    private void Move(Vector2 input)
    {
        var direction = (Owner.Right * input.X + Owner.Forward * input.Y).Normalized;
        // The direction is normalised, so the strength of the input enters here: a length of 0.5
        // asks for 2 of the 4 metres a second.
        var speed = NextSpeed(direction, input.Length() * MoveSpeed);
        OnChangedSpeed?.Invoke(speed);
        Controller.Move((direction * speed + Vector3.Up * _verticalVelocity) * Time.Delta);
    }

    private float NextSpeed(Vector3 direction, float wanted)
    {
        var velocity = Controller.Velocity.Flat;
        var isReversing = Vector3.Dot(direction, velocity) < 0f && velocity.Length() > SlowestToBrakeFrom;
        // Input against the motion pulls the speed towards 0 instead of the wanted speed. At 4
        // metres a second and 0.02 seconds, the rate of 10 covers a fifth of the gap, giving 3.2.
        var speed = Scalar.Lerp(velocity.Length(), isReversing ? 0f : wanted, Time.Delta * SpeedChangeRate);
        return wanted > 0f ? MathF.Round(speed, 3) : speed;
    }
}
