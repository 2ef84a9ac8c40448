/*
 * Snaps the tool to FromPoint, then slides it to ToPoint and returns that tween. Rotation is set
 * once and not animated, so ToPoint's own rotation has no effect.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Player.Tools.Feedbacks;

/// <summary>Lowers the tool out of sight.</summary>
public sealed class HideToolFeedback : ToolFeedback
{
    public required SceneObject FromPoint { get; init; }
    public required SceneObject ToPoint { get; init; }

    protected override Tween RunTween(SceneObject? target)
    {
        AnchorTool.LocalPosition = FromPoint.LocalPosition;
        AnchorTool.LocalRotation = FromPoint.LocalRotation;
        return AnchorTool.TweenLocalPosition(ToPoint.LocalPosition, Duration).Eased(Ease);
    }
}
