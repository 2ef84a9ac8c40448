using Tarnwick.Laundry.Foundations.Timers;

namespace Tarnwick.Laundry.Game.Days.Clock;

/// <summary>The clock of the working day. A "percent" runs from 0 to 1.</summary>
public interface IDayCirculHandler
{
    bool IsEnd { get; }

    /// <summary>The seconds of play that a day lasts.</summary>
    int SecondsInDay { get; }

    TimeVector DayStart { get; }
    TimeVector DayEnd { get; }
    TimeVector ClientsEndTime { get; }
    float CurrentDayPercent { get; }
    IReadOnlyTimer Timer { get; }

    /// <summary>Runs from zero.</summary>
    void StartDay();

    /// <summary>Goes back to zero and stands still.</summary>
    void ResetDay();

    void TogglePause(bool isPaused);

    float CalculateTimePercent(TimeVector time);

    void RestoreTimer(float secondsPassed);

    /// <summary>Runs on from the restored time.</summary>
    void ContinueDay();
}
