using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Player.Tools;

/// <summary>One movement of a tool.</summary>
public abstract class ToolFeedback : Component
{
    private Tween? _currentTween;

    public float Duration { get; init; }

    public Ease Ease { get; init; }

    /// <summary>The object that it moves.</summary>
    public required SceneObject AnchorTool { get; init; }

    /// <summary>Lasts until the movement is over or <see cref="Reset"/>, and at least a frame.</summary>
    public async Routine Do(SceneObject? target)
    {
        _currentTween = RunTween(target);
        await Wait.While(() => _currentTween is { IsRunning: true });
    }

    public virtual void Reset() => _currentTween = null;

    protected abstract Tween? RunTween(SceneObject? target);
}
