using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>Wobbles its own object about its axes: a jolt before something goes away.</summary>
public sealed class ShakeRotationFeedback : Feedback
{
    public int Vibrato { get; init; } = 10;

    /// <summary>Degrees on every axis, for <see cref="WaitDo"/>.</summary>
    public float Strength { get; init; } = 10f;

    public float Randomnes { get; init; } = 90f;
    public bool FadeOut { get; init; } = true;
    public ShakeRandomness ModeShake { get; init; }

    /// <summary>Degrees of pitch, yaw and roll, for <see cref="Do"/>.</summary>
    public Vector3 StrengthRotation { get; init; } = new(0f, 5f, 0f);

    public float TotalTimeAwait => Duration;

    public override void Do() => Shake(StrengthRotation);

    public override async Routine WaitDo()
    {
        Shake(new(Strength));
        await Wait.Seconds(Duration);
    }

    public void PauseAnim() => Owner.StopTweens();

    public void Punsh() => Do();

    private void Shake(Vector3 strength) =>
        Owner.ShakeRotation(new(strength, Vibrato, Randomnes, FadeOut) { Mode = ModeShake }, Duration).TiedTo(Owner);
}
