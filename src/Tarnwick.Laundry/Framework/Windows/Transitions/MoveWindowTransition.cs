/*
 * Gives TweenedTransition a position to jump to or slide to, and leaves the timing to it.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Windows.Transitions;

/// <summary>Slides its own object between two markers.</summary>
public sealed class MoveWindowTransition() : TweenedTransition(Ease.Linear, Ease.Linear)
{
    /// <summary>Where it is when closed.</summary>
    public required SceneObject FromAnchor { get; init; }

    public required SceneObject ToAnchor { get; init; }

    protected override void Set(bool open) => Owner.Position = PlaceWhen(open);

    protected override ValueTween TweenTo(bool open) => Owner.TweenPosition(PlaceWhen(open), Duration);

    /// <summary>
    /// Read at each call, so a marker moved between two transitions counts in the next one.
    /// </summary>
    private Vector3 PlaceWhen(bool open) => (open ? ToAnchor : FromAnchor).Position;
}
