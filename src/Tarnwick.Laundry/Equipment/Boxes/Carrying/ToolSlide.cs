using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Equipment.Boxes.Carrying;

/// <summary>Moves the tool to a point in its parent's space: up into view as it comes out, down out of sight as it goes.</summary>
public sealed class ToolSlide : ToolFeedback
{
    public Vector3 To { get; init; }

    protected override Tween RunTween(SceneObject? target) => AnchorTool.TweenLocalPosition(To, Duration).Eased(Ease);
}
