/*
 * Pushes the tool to the end point, then starts an endless swing between there and the start
 * point. Reset stops the swing and eases the tool back to the start.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Player.Tools.Feedbacks;

/// <summary>Pushes the tool forward and back, as a roller works, until it is reset.</summary>
public sealed class RollerUseAnimFeedback : ToolFeedback
{
    public required SceneObject PointStartPosition { get; init; }
    public required SceneObject PointEndPosition { get; init; }

    public override void Reset()
    {
        base.Reset();
        AnchorTool.StopTweens();
        AnchorTool.TweenLocalPosition(PointStartPosition.LocalPosition, Duration).Eased(Ease);
    }

    protected override Tween RunTween(SceneObject? target)
    {
        // Ends an earlier endless swing, which would otherwise compete with this push for the same
        // position.
        AnchorTool.StopTweens();
        return AnchorTool.TweenLocalPosition(PointEndPosition.LocalPosition, Duration).Eased(Ease)
            .Then(() => AnchorTool.TweenLocalPosition(PointStartPosition.LocalPosition, Duration).Eased(Ease)
                .Forever(backAndForth: true));
    }
}
