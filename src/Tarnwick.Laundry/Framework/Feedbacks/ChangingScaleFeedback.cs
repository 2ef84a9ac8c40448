using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>Scales its own object from whatever size it has.</summary>
public sealed class ChangingScaleFeedback : Feedback
{
    public required Vector3 EndScale { get; init; }
    public Ease Ease { get; init; } = ValueTween.DefaultEase;
    public float TotalTimeAwait => Duration;

    public override void Do() => Owner.TweenScale(EndScale, Duration).Eased(Ease).TiedTo(Owner, completeWhenInactive: true);
}
