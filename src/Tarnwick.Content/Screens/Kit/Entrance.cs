using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>Whenever its object appears, the parts spring up one after another, in real time.</summary>
public sealed class Entrance(params SceneObject[] parts) : Component
{
    private const float Lead = 0.25f;
    private const float Interval = 0.14f;
    private const float Seconds = 0.3f;

    protected override void OnEnabled()
    {
        foreach (var (i, part) in parts.Index())
        {
            part.StopTweens();
            part.LocalScale = Vector3.Zero;
            part.TweenScale(1f, Seconds).Eased(Ease.OutBack).After(Lead + i * Interval).InRealTime();
        }
    }
}
