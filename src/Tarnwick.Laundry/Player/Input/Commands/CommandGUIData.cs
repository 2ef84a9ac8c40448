/*
 * Stands between a command and whatever draws its prompt. The command hands over its hold timer
 * through SetTimer, and timer progress, forced progress and cancels then go out as events for the
 * drawing side.
 */
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Foundations.Timers;

namespace Tarnwick.Laundry.Player.Input.Commands;

/// <summary>What a command's key prompt shows, where, and how far its hold has come.</summary>
public class CommandGUIData(CommandBuilder builder, Phrase descriptionTerm, TipPlacement placement)
{
    private IReadOnlyTimer? _timer;

    public CommandGUIData(CommandBuilder builder, TipPlacement placement)
        : this(builder, default, placement)
    {
    }

    public event Action? OnCanceledEvent;
    public event Action<float>? OnHoldProgressChangedEvent;
    public event Action<float>? OnForceProgressChangedEvent;
    public event Action? OnHoldComplete;

    public TipPlacement Placement => placement;
    public virtual Phrase DescriptionTerm => descriptionTerm;
    /// <summary>
    /// Stays true once a first timer has been set, even after that timer stops.
    /// </summary>
    public bool IsHold => _timer is not null;
    public string Id => builder.Id;

    /// <summary>
    /// Lets go of the former timer before subscribing. StartTimerImmediately passes the same timer
    /// again on later calls, and without this step each progress change would be reported twice.
    /// </summary>
    public void SetTimer(IReadOnlyTimer timer)
    {
        _timer?.OnProgressUpdatedEvent -= OnTimerProgress;
        _timer?.OnTimerCompletedEvent -= OnTimerCompleted;
        _timer = timer;
        timer.OnProgressUpdatedEvent += OnTimerProgress;
        timer.OnTimerCompletedEvent += OnTimerCompleted;
    }

    public void Cancel() => OnCanceledEvent?.Invoke();

    /// <summary>
    /// Reports progress without touching the timer, for progress that is measured elsewhere.
    /// </summary>
    public void SetPercent(float percent) => OnForceProgressChangedEvent?.Invoke(percent);

    private void OnTimerProgress(float progress) => OnHoldProgressChangedEvent?.Invoke(progress);

    /// <summary>
    /// Completion is told first, then a progress of 0, so the display empties for the next hold.
    /// </summary>
    private void OnTimerCompleted()
    {
        OnHoldComplete?.Invoke();
        OnHoldProgressChangedEvent?.Invoke(0f);
    }
}
