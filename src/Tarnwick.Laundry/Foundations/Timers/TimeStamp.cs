/*
 * Converts between the engine's clock and Unix seconds; ToDate answers in local time, not UTC.
 */
using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Foundations.Timers;

/// <summary>Unix time, in seconds.</summary>
public static class TimeStamp
{
    public static long Now() => Time.Now.ToUnixTimeSeconds();

    public static DateTime ToDate(long timestamp) => DateTimeOffset.FromUnixTimeSeconds(timestamp).LocalDateTime;
}
