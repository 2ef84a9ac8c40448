using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Windows.Transitions;

namespace Tarnwick.Laundry.Framework.Windows;

/// <summary>A screen of the game. It counts as open exactly while its alpha is 1.</summary>
public abstract class Window : Component, IWindow
{
    private Routine? _opening;
    private Routine? _closing;

    public event Action<IWindow>? OnOpenStartedEvent;
    public event Action<IWindow>? OnShowed;
    public event Action<IWindow>? OnHided;

    public UiGroup CanvasGroup { get => field ??= UiGroup.Of(Owner); init; }
    public bool CanBlockRaycast { get; init; } = true;
    public WindowTransition? WindowTransition { get; init; }

    public float Alpha => CanvasGroup.Alpha;
    public bool IsShowed => Scalar.Approximately(Alpha, 1f);

    private bool IsInTransition => _opening is { IsFinished: false } || _closing is { IsFinished: false };

    /// <summary>Runs once, when all the scene's windows are registered.</summary>
    public virtual void Init()
    {
    }

    /// <summary>A window that is opening or closing stays not interactable.</summary>
    public void ToggleInteractable(bool interactable) => CanvasGroup.Interactable = interactable && !IsInTransition;

    public virtual void Show()
    {
        if (IsShowed)
            return;

        Stop();
        OnOpenStartedEvent?.Invoke(this);
        OnShown();
        Owner.SetActive(true);
        CanvasGroup.Interactable = false;
        _opening = StartRoutine(WaitShow);
    }

    public virtual void Hide()
    {
        if (!IsShowed)
            return;

        Stop();
        Owner.SetActive(true);
        CanvasGroup.Interactable = false;
        _closing = StartRoutine(WaitHide);
    }

    /// <summary>Opens without a transition and without being stacked, for a window that lives inside another.</summary>
    public void ShowImmediate()
    {
        ShowAfterDelay();
        OnShown();
    }

    public void HideImmediate()
    {
        // Stopping a fade-in jumps to its end, so that must come first: afterwards it would leave a hidden window "open".
        WindowTransition?.Stop();
        CanvasGroup.Alpha = 0f;
        CanvasGroup.Interactable = false;
        CanvasGroup.BlocksPointer = false;
        OnHided?.Invoke(this);
        Stop();
        CanvasGroup.Owner.SetActive(false);
    }

    /// <summary>The last step of every opening.</summary>
    public void ShowAfterDelay()
    {
        _opening = null;
        CanvasGroup.Alpha = 1f;
        CanvasGroup.Interactable = true;
        OnShowed?.Invoke(this);
        CanvasGroup.Owner.SetActive(true);
    }

    public async Routine WaitShow()
    {
        CanvasGroup.BlocksPointer = CanBlockRaycast;
        if (WindowTransition is not null)
            await WindowTransition.OpenTransition();
        ShowAfterDelay();
    }

    public async Routine WaitHide()
    {
        if (WindowTransition is not null)
            await WindowTransition.CloseTransition();
        HideImmediate();
        OnHidden();
    }

    /// <summary>Cuts short an opening that is under way, after which <see cref="Hide"/> is no longer ignored.</summary>
    internal void FinishOpening()
    {
        if (_opening is not { IsFinished: false })
            return;

        Stop();
        ShowAfterDelay();
    }

    protected override void OnEnabled() => CanvasGroup.Interactable = CanvasGroup.BlocksPointer = IsShowed;

    /// <summary>Runs as an opening starts, before anything is seen: the place to fill in the content.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Runs at the very end of a closing.</summary>
    protected virtual void OnHidden()
    {
    }

    protected void Stop()
    {
        WindowTransition?.Stop();
        StopAllRoutines();
    }
}
