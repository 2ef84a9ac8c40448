using Tarnwick.Engine.Input.Actions;
using Tarnwick.Laundry.Foundations.Timers;

namespace Tarnwick.Laundry.Player.Input.Commands;

/// <summary>What mode code listens to: an action or its owner's calls as three events, with a prompt and a hold timer.</summary>
public sealed class InputCommand(CommandGUIData guiData)
{
    private readonly UserAction? _inputAction;
    private Timer? _timer;

    public InputCommand(UserAction action, CommandGUIData guiData)
        : this(guiData)
    {
        _inputAction = action;
        action.Started += OnActionStarted;
        action.Performed += _ => TriggerPerformed();
        action.Canceled += OnActionCanceled;
    }

    public event Action? OnStartedEvent;
    public event Action? OnPerformedEvent;
    public event Action? OnCanceledEvent;

    public CommandGUIData GUIData { get; } = guiData;
    public bool TimerIsComplete => _timer is { IsComplete: true };
    public bool TimerIsStarted => _timer is { IsRunning: true };

    public void TriggerStarted() => OnStartedEvent?.Invoke();

    public void TriggerPerformed() => OnPerformedEvent?.Invoke();

    /// <summary>The action's value, as a <see cref="Vector2"/> or, for a button, a <see cref="float"/>.</summary>
    public T ReadValue<T>()
        where T : struct
    {
        var value = _inputAction?.Value ?? throw new InvalidOperationException("This command follows no action.");
        return value is T vector ? vector : (T)(object)value.X;
    }

    public void StartTimerImmediately(float duration)
    {
        _timer?.SetDuration(duration);
        _timer ??= new(duration, ignoreTimescale: true);
        GUIData.SetTimer(_timer);
        _timer.RestartTimer();
    }

    public void RestartTimerImmediate() => _timer?.RestartTimer();

    public void SetGUIDataPercent(float percent) => GUIData.SetPercent(percent);

    /// <summary>Abandons a press or hold. The prompt hears of it; this command's own listeners do not.</summary>
    public void CancelImmediate()
    {
        _timer?.StopTimer();
        _inputAction?.Reset();
        GUIData.Cancel();
    }

    private void OnActionStarted(UserAction action)
    {
        if (action.Gesture.HoldSeconds is { } duration)
        {
            if (_timer is null)
                StartTimerImmediately(duration);
            else
                _timer.RestartTimer();
        }

        TriggerStarted();
    }

    private void OnActionCanceled(UserAction action)
    {
        CancelImmediate();
        OnCanceledEvent?.Invoke();
    }
}
