/*
 * Runs a timer each frame and plays a step when it reaches an interval drawn from the controller's
 * speed, then starts the timer again.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Laundry.Player.Body;

/// <summary>Footsteps, which come quicker the faster the body really moves.</summary>
public sealed class PlayerSoundHandler : ComponentSoundHandler
{
    private float _stepTimer;

    public required PlayerMovement PlayerMovement { get; init; }
    public required SoundEnum StepSound { get; init; }

    public float MinStepInterval { get; init; } = 0.2f;
    public float MaxStepInterval { get; init; } = 0.55f;
    public float SpeedThreshold { get; init; } = 1f;

    protected override void OnUpdate()
    {
        var isGrounded = PlayerMovement.Controller.IsGrounded;
        var speed = PlayerMovement.Controller.Velocity.Length();
        // Standing still freezes the timer without clearing it. In the air it keeps running, so a
        // landing at speed can sound a step at once.
        if (isGrounded && speed < SpeedThreshold)
            return;

        _stepTimer += Time.Delta;
        // At speed 3 with a sprint speed of 6, halfway between 0.55 and 0.2 gives a step every
        // 0.375 seconds.
        if (!isGrounded || _stepTimer < Scalar.Lerp(MaxStepInterval, MinStepInterval, speed / PlayerMovement.SprintSpeed))
            return;

        Play(Owner.Position, StepSound);
        _stepTimer = 0f;
    }
}
