/*
 * Animates the scale of its own object in answer to hover, selection and press events. The
 * handlers choose a target scale or the wobble, and Play makes sure that one tween at a time
 * drives the scale. Hover, selection, press and release are ignored while the button is not
 * interactable, unless IsListenButton is off.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Laundry.Framework.Widgets;

/// <summary>Makes a button swell under the pointer or the focus, sink when pressed, and wobble when let go.</summary>
public sealed class ButtonAnim : Component, IHoverTarget, IPressTarget, ISelectionTarget
{
    private Tween? _tween;

    /// <summary>While this is not interactable, nothing is animated.</summary>
    public Button? Button { get; init; }

    public bool IsListenButton { get; init; } = true;
    public float Duration { get; init; } = 0.15f;
    public float ScaleEnter { get; init; } = 1.07f;
    public float ScaleDown { get; init; } = 0.93f;
    public float DurationShake { get; init; } = 0.06f;
    public Vector3 DefaultScale { get; init; } = Vector3.One;

    /// <summary>
    /// A missing Button counts as working, because the pattern rejects just a button that exists
    /// and is not interactable.
    /// </summary>
    private bool IsWorking => !IsListenButton || Button is not { Interactable: false };

    /// <summary>A whole press and release, whether or not the button works.</summary>
    public void AnimPanch() => Play(Tween.Sequence(Owner.TweenScale(ScaleDown, Duration), Wobble()));

    void IHoverTarget.OnHoverStarted(PointerEvent pointer) => ScaleTo(new(ScaleEnter));

    void IHoverTarget.OnHoverEnded(PointerEvent pointer) => ScaleTo(DefaultScale);

    void ISelectionTarget.OnSelected() => ScaleTo(new(ScaleEnter));

    void ISelectionTarget.OnDeselected() => ScaleTo(DefaultScale);

    void IPressTarget.OnPressed(PointerEvent pointer)
    {
        // Other pointers may hover, but only the primary one presses.
        if (pointer.IsPrimary)
            ScaleTo(new(ScaleDown));
    }

    void IPressTarget.OnReleased(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsWorking)
            Play(Wobble());
    }

    protected override void OnDisabled()
    {
        // Stopped first, since a tween still running could overwrite the scale restored below, and
        // a stopped one may leave the object half-way.
        _tween?.Stop();
        Owner.LocalScale = DefaultScale;
    }

    /// <summary>
    /// Overshoots to 1.05, dips to 0.97 and settles at 1, each step lasting DurationShake.
    /// </summary>
    private Tween Wobble() => Tween.Sequence(
        Owner.TweenScale(1.05f, DurationShake), Owner.TweenScale(0.97f, DurationShake), Owner.TweenScale(1f, DurationShake));

    private void ScaleTo(Vector3 scale)
    {
        if (IsWorking)
            Play(Owner.TweenScale(scale, Duration));
    }

    private void Play(Tween tween)
    {
        // Two tweens on one scale would pull against each other, so the newer one replaces the
        // older.
        _tween?.Stop();
        _tween = tween.InRealTime();
    }
}
