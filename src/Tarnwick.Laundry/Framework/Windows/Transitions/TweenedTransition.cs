/*
 * Plays a transition by putting the property at the opposite end with Set, then awaiting the tween
 * that the subclass builds in TweenTo. The tween is kept so that Stop can complete it.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Laundry.Framework.Windows.Transitions;

/// <summary>A transition of one property, which always goes the whole way between its closed and its open value.</summary>
public abstract class TweenedTransition(Ease inEase, Ease outEase) : WindowTransition
{
    private Tween? _tween;

    public float Duration { get; init; } = 0.5f;
    public Ease InEase { get; init; } = inEase;
    public Ease OutEase { get; init; } = outEase;

    public override Routine OpenTransition() => Play(toOpen: true, InEase);

    public override Routine CloseTransition() => Play(toOpen: false, OutEase);

    public override void OpenImmediate() => Set(open: true);

    public override void CloseImmediate() => Set(open: false);

    public override void Stop() => _tween?.Complete();

    protected abstract void Set(bool open);

    protected abstract ValueTween TweenTo(bool open);

    private async Routine Play(bool toOpen, Ease ease)
    {
        // An opening that interrupts a closing therefore starts from the closed value, not from
        // halfway: a fade runs from 0 to 1.
        Set(!toOpen);
        await (_tween = TweenTo(toOpen).Eased(ease).InRealTime());
    }
}
