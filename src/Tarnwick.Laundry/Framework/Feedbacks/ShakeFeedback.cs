/*
 * Shakes the model's position for Duration, then sets its local position to zero so that no offset
 * from the shake remains. A model resting elsewhere would be moved to its parent's origin.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Feedbacks;

/// <summary>Shakes a model that rests at its parent's origin.</summary>
public sealed class ShakeFeedback : Feedback
{
    public required SceneObject Model { get; init; }
    public Vector3 Strength { get; init; } = Vector3.One;
    public int Vibro { get; init; } = 10;

    public override void Do() =>
        Model.ShakePosition(new(Strength, Vibro), Duration).Then(() => Model.LocalPosition = Vector3.Zero);
}
