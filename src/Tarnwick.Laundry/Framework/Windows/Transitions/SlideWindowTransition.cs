using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Windows.Transitions;

/// <summary>Slides its own rectangle within its parent, which a layout is free to move meanwhile.</summary>
public sealed class SlideWindowTransition() : TweenedTransition(Ease.OutQuad, Ease.InQuad)
{
    /// <summary>How far it is from its anchors when closed.</summary>
    public required Vector2 Offset { get; init; }

    protected override void Set(bool open) => UiRect.Of(Owner).AnchoredPosition = PlaceWhen(open);

    protected override ValueTween TweenTo(bool open) => UiRect.Of(Owner).TweenAnchoredPosition(PlaceWhen(open), Duration);

    private Vector2 PlaceWhen(bool open) => open ? Vector2.Zero : Offset;
}
