/*
 * Snaps the tool to FromPoint, then moves and turns it to ToPoint together. Only the position
 * tween is returned, but both share Duration and Ease, so its end marks the end of the turn too.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Player.Tools.Feedbacks;

/// <summary>Brings the tool up from below the view into the hand.</summary>
public sealed class ShowToolFeedback : ToolFeedback
{
    public required SceneObject FromPoint { get; init; }
    public required SceneObject ToPoint { get; init; }

    protected override Tween RunTween(SceneObject? target)
    {
        AnchorTool.LocalPosition = FromPoint.LocalPosition;
        AnchorTool.LocalRotation = FromPoint.LocalRotation;
        AnchorTool.TweenLocalRotation(ToPoint.LocalRotation, Duration).Eased(Ease);
        return AnchorTool.TweenLocalPosition(ToPoint.LocalPosition, Duration).Eased(Ease);
    }
}
