using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Hud.Tablet.Warehouse;

/// <summary>
/// Flies bought goods' icons to where they go, and bounces the warehouse icon as each arrives. Without a target the icons
/// fly to the warehouse icon, which slides in for them and out after the last.
/// </summary>
public sealed class WarehouseAnimPopUp : Window, IPermanentWindow
{
    public const float DurationWarehouse = 0.35f;
    public const float ScalePunch = 1.1f;
    public const float TimePunch = 0.15f;

    private ValueTween? _animWarehouse;
    private SceneObject? _endPoint;

    public required IconFlight Emitter { get; init; }
    public required SceneObject StartPoint { get; init; }
    public required SceneObject IconWarehouse { get; init; }
    public required SceneObject PointShow { get; init; }
    public required SceneObject PointHide { get; init; }

    public Action? OnEndMovingLastParticle { get; private set; }

    public override void Init()
    {
        Emitter.Target = _endPoint;
        Emitter.LastParticleFinished += () => PlayAnimShowWarehouse(false);
        Emitter.ParticleFinished += () =>
        {
            PlayAnimPanchWarehouse();
            OnEndMovingLastParticle?.Invoke();
        };
        SignalsHub.AddListener<CreateProductDeliveryAnimSignal>(OnAnimRequested);
    }

    public void ShowAddingToWarehouse(Sprite? sprite, Vector2 posFrom, SceneObject? posTo, Action? onEnd)
    {
        if (posTo is null)
        {
            Emitter.Target = IconWarehouse;
            PlayAnimShowWarehouse(true);
        }
        else
        {
            Emitter.Target = posTo;
        }

        OnEndMovingLastParticle = onEnd;
        Emitter.Sprite = sprite;
        MoveTo(StartPoint, posFrom);
        _endPoint = IconWarehouse;
        Emitter.Play();
    }

    /// <summary>Flies to a screen point. Before any flight with a target there is no end marker, and it flies to the icon.</summary>
    public void ShowAddingToWarehouse(Sprite? sprite, Vector2 posFrom, Vector2 posTo)
    {
        Emitter.Sprite = sprite;
        MoveTo(StartPoint, posFrom);
        MoveTo(_endPoint ?? IconWarehouse, posTo);
        Emitter.Target = _endPoint ?? IconWarehouse;
        Emitter.Play();
    }

    public void PlayAnimShowWarehouse(bool show)
    {
        _animWarehouse?.Stop();
        var goal = UiRect.Of(show ? PointShow : PointHide).AnchoredPosition;
        _animWarehouse = UiRect.Of(IconWarehouse).TweenAnchoredPosition(goal, DurationWarehouse).Eased(show ? Ease.OutBack : Ease.InBack)
            .InRealTime();
    }

    public void PlayAnimPanchWarehouse() =>
        IconWarehouse.TweenScale(ScalePunch, TimePunch / 2f).InRealTime()
            .Then(() => IconWarehouse.TweenScale(1f, TimePunch / 2f).InRealTime());

    protected override void OnDestroyed()
    {
        SignalsHub.RemoveListener<CreateProductDeliveryAnimSignal>(OnAnimRequested);
        base.OnDestroyed();
    }

    /// <summary>Puts a marker on a screen point, measured from its parent's lower left corner.</summary>
    private static void MoveTo(SceneObject marker, Vector2 screenPoint)
    {
        var rect = UiRect.Of(marker);
        if (rect.Parent is not { } parent)
            return;

        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        rect.AnchoredPosition = parent.ScreenToLocal(screenPoint) - parent.LocalRect.Min;
    }

    private void OnAnimRequested(CreateProductDeliveryAnimSignal signal) =>
        ShowAddingToWarehouse(signal.Sprite, signal.PosFrom, signal.PosTo, signal.OnEnd);
}
