namespace Tarnwick.Laundry.Game.Days.Clock;

public interface IDayCirculEventHandler
{
    /// <summary>The clock has begun to run, on a fresh day or a restored one.</summary>
    event Action? OnDayStartEvent;

    event Action? OnDayEndEvent;
    event Action<bool>? OnDayPausedEvent;

    /// <summary>Raised every frame while the clock runs, and whenever it is set. From 0 to 1.</summary>
    event Action<float>? OnDayPercentChangedEvent;

    event Action<float>? OnDayRealtimeSecondsChanged;
}
