using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Feedbacks;

public sealed class ShakeScaleFeedback : Feedback
{
    private Tween? _shake;

    public required SceneObject Model { get; init; }
    public Vector3 Strength { get; init; } = Vector3.One;
    public int Vibro { get; init; } = 10;

    public override void Do()
    {
        // Otherwise a scale from the middle of the last shake would be taken for the one to return to.
        _shake?.Complete();
        _shake = Model.ShakeScale(new(Strength, Vibro), Duration);
    }
}
