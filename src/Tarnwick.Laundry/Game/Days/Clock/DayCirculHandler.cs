/*
 * Runs the working day on a single timer and passes its progress on as events. A day either starts
 * from zero with StartDay, or is restored with RestoreTimer and then resumed with ContinueDay.
 * While it runs, the elapsed time is written to the laundry's save data at intervals, and once
 * more in full when the day ends.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Foundations.Timers;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.SceneLoading;

namespace Tarnwick.Laundry.Game.Days.Clock;

public sealed class DayCirculHandler : IDayCirculHandler, IDayCirculEventHandler, ITickable
{
    private const float SecondsBetweenSaves = 10f;

    private readonly DayConfig _day;
    private readonly IApplicationQuitHandler _quitHandler;
    private readonly ILaundryDataHandler _laundryData;
    private readonly ILoadingHandler _loading;
    private readonly Timer _timer;
    /// <summary>
    /// The pause that was asked for, kept apart from the loading pause so that the end of loading
    /// does not lift it.
    /// </summary>
    private bool _isPaused;

    public DayCirculHandler(
        DayCirculConfig config, IApplicationQuitHandler quitHandler, ILaundryDataHandler laundryData, ILoadingHandler loading)
    {
        (_day, _quitHandler, _laundryData, _loading) = (config.DayConfig, quitHandler, laundryData, loading);
        // Needs _day assigned first, since SecondsInDay reads it.
        _timer = new(SecondsInDay);
        _timer.OnProgressUpdatedEvent += OnProgressUpdatedEvent;
        _timer.OnTimeUpdatedEvent += OnTimerUpdated;
        _timer.OnTimerCompletedEvent += OnEndDay;
    }

    public event Action? OnDayStartEvent;
    public event Action? OnDayEndEvent;
    public event Action<bool>? OnDayPausedEvent;
    public event Action<float>? OnDayPercentChangedEvent;
    public event Action<float>? OnDayRealtimeSecondsChanged;

    public bool IsEnd => _timer.IsComplete;
    public int SecondsInDay => _day.RealTimeSecondsInDay;
    public TimeVector DayStart => _day.DayStart;
    public TimeVector DayEnd => _day.DayEnd;
    public TimeVector ClientsEndTime => _day.ClientsEndTime;
    public float CurrentDayPercent { get; private set; }
    public IReadOnlyTimer Timer => _timer;

    /// <summary>
    /// Checked each tick, so the timer follows loading as it begins and ends.
    /// </summary>
    public void Tick() => UpdatePause();

    public void StartDay()
    {
        _timer.RestartTimer();
        OnDayStartEvent?.Invoke();
    }

    public void ContinueDay()
    {
        // Clears an earlier pause, which StartDay leaves in force.
        TogglePause(false);
        _timer.StartTimer();
        OnDayStartEvent?.Invoke();
    }

    public void ResetDay() => _timer.ResetTimer();

    public void TogglePause(bool isPaused)
    {
        _isPaused = isPaused;
        UpdatePause();
        OnDayPausedEvent?.Invoke(isPaused);
    }

    public void RestoreTimer(float secondsPassed) => _timer.RestoreTime(Math.Clamp(secondsPassed, 0f, SecondsInDay));

    /// <summary>
    /// For a day from 8:00 to 20:00, 14:00 gives 21600 / 43200 = 0.5 and 7:00 is clamped to 0. The
    /// cast keeps the division from being a whole-number one.
    /// </summary>
    public float CalculateTimePercent(TimeVector time) =>
        Scalar.Clamp01((float)(time.AsSecond() - DayStart.AsSecond()) / (DayEnd.AsSecond() - DayStart.AsSecond()));

    // Game time runs behind the loading screen, but the player's day must not.
    private void UpdatePause() => _timer.SetPause(_isPaused || _loading.IsLoading);

    private void OnProgressUpdatedEvent(float percent)
    {
        // Once the application is quitting, the clock stops and listeners hear no further
        // progress.
        if (_quitHandler.OnQuitCancelationToken.IsCancellationRequested)
        {
            _timer.StopTimer();
            return;
        }

        // Set before the events, so that listeners reading the property see the new value.
        CurrentDayPercent = percent;
        OnDayPercentChangedEvent?.Invoke(percent);
        OnDayRealtimeSecondsChanged?.Invoke(SecondsInDay * percent);
    }

    private void OnTimerUpdated(float remaining)
    {
        // With 40 saved, 47 is not written but 50 is. The absolute difference also catches a clock
        // set back, as from 300 to 0.
        if (MathF.Abs(_timer.ElapsedTime - _laundryData.GetTime()) >= SecondsBetweenSaves)
            _laundryData.SetTime(_timer.ElapsedTime);
    }

    private void OnEndDay()
    {
        OnDayEndEvent?.Invoke();
        // The periodic save may lag by almost ten seconds, so the full length is stored before the
        // signal goes out.
        _laundryData.SetTime(SecondsInDay);
        SignalsHub.DispatchAsync(new DayEndedSignal());
    }
}
