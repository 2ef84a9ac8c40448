using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Player.Tools.Feedbacks;

/// <summary>Turns the tool to and fro, as a wrench works, until it is reset to where it rests.</summary>
public sealed class RotationToolFeedback : ToolFeedback
{
    public required SceneObject PointStartRotate { get; init; }
    public required SceneObject PointEndRotate { get; init; }
    public required SceneObject IdlePoint { get; init; }

    public override void Reset()
    {
        base.Reset();
        AnchorTool.StopTweens();
        AnchorTool.TweenLocalPosition(IdlePoint.LocalPosition, Duration).Eased(Ease);
        AnchorTool.TweenLocalRotation(IdlePoint.LocalRotation, Duration).Eased(Ease);
    }

    /// <summary>The first turn only, so that a caller waits for that and the swinging goes on.</summary>
    protected override Tween RunTween(SceneObject? target)
    {
        AnchorTool.StopTweens();
        return AnchorTool.TweenLocalRotation(PointStartRotate.LocalRotation, Duration).Eased(Ease)
            .Then(() => AnchorTool.TweenLocalRotation(PointEndRotate.LocalRotation, Duration).Eased(Ease)
                .Forever(backAndForth: true));
    }
}
