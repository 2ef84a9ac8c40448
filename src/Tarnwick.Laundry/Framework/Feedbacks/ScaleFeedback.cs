/*
 * Puts the model at FromScale at once and then tweens it to ToScale, so the effect does not depend
 * on the scale it had before.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Feedbacks;

public sealed class ScaleFeedback : Feedback
{
    public required SceneObject Model { get; init; }
    public required float FromScale { get; init; }
    public required float ToScale { get; init; }

    public override void Do()
    {
        Model.LocalScale = new(FromScale);
        Model.TweenScale(ToScale, Duration);
    }
}
