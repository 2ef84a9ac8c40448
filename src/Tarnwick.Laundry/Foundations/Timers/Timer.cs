using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Foundations.Timers;

/// <summary>A countdown that advances once a frame while it runs, whether or not anybody holds it.</summary>
public sealed class Timer(float durationInSeconds, bool ignoreTimescale = false) : IReadOnlyTimer
{
    private bool _isPaused;
    private int _run;

    public event Action<float>? OnTimeUpdatedEvent;
    public event Action<float>? OnProgressUpdatedEvent;
    public event Action? OnTimerCompletedEvent;

    /// <summary>Unless this is set, a run ends silently with the scene in which it was started.</summary>
    public bool OutlivesScene { get; init; }

    public float DurationInSeconds { get; private set; } = durationInSeconds;
    public float RemainingTime { get; private set; } = durationInSeconds;
    public float ElapsedTime { get; private set; }
    public bool IsRunning { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>Counts on from the elapsed time, starting with the next frame.</summary>
    public void StartTimer()
    {
        if (IsRunning)
            return;

        (IsRunning, IsComplete) = (true, false);
        var loop = Count(++_run);
        if (OutlivesScene)
            loop.ForgetAcrossScenes();
        else
            loop.Forget();
    }

    public void StopTimer() => (IsRunning, IsComplete) = (false, false);

    public void ResetTimer()
    {
        StopTimer();
        ElapsedTime = 0f;
        Announce(DurationInSeconds, 0f);
    }

    public void RestartTimer()
    {
        ResetTimer();
        StartTimer();
    }

    public void CompleteImmediate()
    {
        if (!IsRunning)
            return;

        StopTimer();
        RestoreTime(DurationInSeconds);
        Complete();
    }

    /// <summary>Never completes the timer itself; a running one that is past its end completes on its next frame.</summary>
    public void SkipTime(float seconds) => RestoreTime(ElapsedTime + seconds);

    /// <inheritdoc cref="SkipTime"/>
    public void RestoreTime(float secondsPassed)
    {
        ElapsedTime = secondsPassed;
        Update();
    }

    public void SetDuration(float duration)
    {
        DurationInSeconds = duration;
        Update();
        CompleteIfDue();
    }

    /// <summary>A paused timer still counts as running, but gains no time and raises no events.</summary>
    public void SetPause(bool pause) => _isPaused = pause;

    private async Routine Count(int run)
    {
        while (true)
        {
            await Wait.NextFrame();
            if (!IsRunning || run != _run)
                return;
            if (_isPaused)
                continue;

            SkipTime(ignoreTimescale ? Time.UnscaledDelta : Time.Delta);
            CompleteIfDue();
        }
    }

    private void Update() => Announce(
        MathF.Max(DurationInSeconds - ElapsedTime, 0f),
        DurationInSeconds == 0f ? 1f : Scalar.Clamp01(ElapsedTime / DurationInSeconds));

    private void Announce(float remaining, float progress)
    {
        RemainingTime = remaining;
        OnTimeUpdatedEvent?.Invoke(remaining);
        OnProgressUpdatedEvent?.Invoke(progress);
    }

    private void CompleteIfDue()
    {
        if (IsRunning && ElapsedTime >= DurationInSeconds)
            Complete();
    }

    // The flags come first, so that a listener may start the timer again.
    private void Complete()
    {
        (IsRunning, IsComplete) = (false, true);
        OnTimerCompletedEvent?.Invoke();
    }
}
