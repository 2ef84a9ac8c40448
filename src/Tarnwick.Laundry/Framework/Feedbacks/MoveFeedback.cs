using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>Moves a model from one place to another. Each is a marker if there is one, else a point in the world.</summary>
public sealed class MoveFeedback : Feedback
{
    public required SceneObject Model { get; init; }
    public SceneObject? FromTarget { get; init; }
    public SceneObject? ToTarget { get; init; }
    public Vector3 OverrideFrom { get; set; }
    public Vector3 OverrideTo { get; set; }

    public void Init(Vector3 from, Vector3 to) => (OverrideFrom, OverrideTo) = (from, to);

    public override void Do()
    {
        Model.Position = FromTarget?.Position ?? OverrideFrom;
        Model.TweenPosition(ToTarget?.Position ?? OverrideTo, Duration);
    }
}
