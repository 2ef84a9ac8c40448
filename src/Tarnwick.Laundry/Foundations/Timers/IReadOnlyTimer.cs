namespace Tarnwick.Laundry.Foundations.Timers;

public interface IReadOnlyTimer
{
    /// <summary>Carries the remaining seconds.</summary>
    event Action<float>? OnTimeUpdatedEvent;

    /// <summary>Carries the progress, from 0 to 1.</summary>
    event Action<float>? OnProgressUpdatedEvent;

    event Action? OnTimerCompletedEvent;

    float DurationInSeconds { get; }
    float RemainingTime { get; }
    float ElapsedTime { get; }
    bool IsRunning { get; }
    bool IsComplete { get; }
}
