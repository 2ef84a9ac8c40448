using Tarnwick.Laundry.Game.Days.Clock;

namespace Tarnwick.Content.Balance;

/// <summary>Twelve hours on the clock, played in eight minutes.</summary>
public static class WorkingDay
{
    public static DayConfig Hours { get; } =
        new(RealTimeSecondsInDay: 480, DayStart: new(8), DayEnd: new(20), ClientsEndTime: new(19));
}
