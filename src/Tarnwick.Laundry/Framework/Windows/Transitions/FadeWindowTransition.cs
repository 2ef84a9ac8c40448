/*
 * Fades the alpha of its object's group, 0 closed and 1 open, while TweenedTransition decides when
 * to set and when to animate.
 */
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Windows.Transitions;

public sealed class FadeWindowTransition() : TweenedTransition(Ease.Linear, Ease.Linear)
{
    private UiGroup CanvasGroup => field ??= UiGroup.Of(Owner);

    protected override void Set(bool open) => CanvasGroup.Alpha = open ? 1f : 0f;

    protected override ValueTween TweenTo(bool open) => CanvasGroup.TweenAlpha(open ? 1f : 0f, Duration);
}
