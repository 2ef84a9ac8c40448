using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Laundry.Framework.Widgets;

/// <summary>Gives a button one action, and guards it against a double click.</summary>
public sealed class ButtonBehavior : Component, ITriggerEventHandler
{
    private Button? _button;
    private Action? _onPressed;
    private float _nextClickTime;

    /// <summary>Raised after the action of each accepted click.</summary>
    public event Action? OnTriggerInvokeEvent;

    public event Action<bool>? OnInteractableChangedEvent;

    /// <summary>The least real time between two accepted clicks, in seconds.</summary>
    public float ClickThreshold { get; init; } = 0.3f;

    /// <summary>The one on its own object, unless set.</summary>
    public Button Button { get => _button ??= Owner.Require<Button>(); init => _button = value; }

    public bool IsActive => Owner.IsActiveSelf;

    private bool IsWait => _nextClickTime > Time.UnscaledElapsed;

    /// <summary>Replaces whatever action the button had.</summary>
    public void Init(Action? action)
    {
        Reset();
        _onPressed = action;
        Button.Clicked += OnClicked;
    }

    public void Reset() => _button?.Clicked -= OnClicked;

    public void OnClicked()
    {
        if (IsWait)
            return;

        _onPressed?.Invoke();
        OnTriggerInvokeEvent?.Invoke();
        _nextClickTime = Time.UnscaledElapsed + ClickThreshold;
    }

    public void SetInteractive(bool isInteractive)
    {
        Button.Interactable = isInteractive;
        OnInteractableChangedEvent?.Invoke(isInteractive);
    }

    public void SetTransition(ControlTransition transition) => Button.Transition = transition;

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    protected override void OnDestroyed() => Reset();
}
