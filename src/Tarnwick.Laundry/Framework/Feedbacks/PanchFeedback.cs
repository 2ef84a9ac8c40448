/*
 * Plays a punch tween on the target's scale and remembers it in _animation for the next Do.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>Punches an object's scale.</summary>
public sealed class PanchFeedback : Feedback
{
    private Tween? _animation;

    public required SceneObject Target { get; init; }
    public required Vector3 Punch { get; init; }
    public int Vibrato { get; init; }
    public float Elasticity { get; init; }
    public Ease Ease { get; init; }

    public override void Do()
    {
        // The last punch is finished first, so that the new one does not start from a scale caught
        // halfway.
        _animation?.Complete();
        _animation = Target.PunchScale(Punch, Duration, Vibrato, Elasticity).Eased(Ease).TiedTo(Owner);
    }
}
