using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Player.Tools.Feedbacks;

/// <summary>Lets go of the tool, flies it to a target to pour its powder there, and brings it back to the hand.</summary>
public sealed class ToolPowderAnim : ToolFeedback
{
    private SceneObject? _handPlayer;

    public float DurationAnimMove { get; init; } = 0.5f;
    public float DurationAnimToIdle { get; init; } = 0.25f;
    public Ease EaseIdle { get; init; } = Ease.OutQuad;
    public required SceneObject PointIdle { get; init; }

    /// <summary>Not read: the flight starts wherever the tool is.</summary>
    public SceneObject? PointEnabling { get; init; }

    public ParticleEmitter? GranulsAnim { get; init; }

    public override void Reset()
    {
        base.Reset();
        if (_handPlayer is not null)
            AnchorTool.SetParent(_handPlayer);
        AnchorTool.StopTweens();
        AnchorTool.TweenLocalPosition(PointIdle.LocalPosition, DurationAnimToIdle);
        AnchorTool.TweenLocalRotation(PointIdle.LocalRotation, DurationAnimToIdle);
        GranulsAnim?.Stop();
    }

    protected override void OnStart() => _handPlayer = AnchorTool.Parent;

    protected override Tween? RunTween(SceneObject? target)
    {
        if (target is null)
            return null;

        AnchorTool.StopTweens();
        AnchorTool.SetParent(null);
        AnchorTool.TweenRotation(target.Rotation, DurationAnimMove).Eased(EaseIdle);
        return AnchorTool.TweenPosition(target.Position, DurationAnimMove).Then(() => GranulsAnim?.Play());
    }
}
