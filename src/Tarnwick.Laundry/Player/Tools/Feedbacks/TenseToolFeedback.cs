using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Player.Cameras;

namespace Tarnwick.Laundry.Player.Tools.Feedbacks;

/// <summary>Makes the view tremble while the tool strains, until it is reset.</summary>
public sealed class TenseToolFeedback : ToolFeedback
{
    private VirtualCamera? _vmCamera;

    public SceneObject? PointStartPoint { get; init; }

    /// <summary>Not read: the strain moves the view, not the tool.</summary>
    public SceneObject? PointEndPoint { get; init; }

    public float IntenciveShakeCamera { get; init; } = 0.09f;

    public override void Reset()
    {
        base.Reset();
        _vmCamera?.Shake = 0f;
    }

    protected override void OnStart() => _vmCamera = Camera.Main?.Owner.Get<MainCamera>()?.VirtualCamera;

    protected override Tween? RunTween(SceneObject? target)
    {
        _vmCamera?.Shake = IntenciveShakeCamera;
        return null;
    }
}
