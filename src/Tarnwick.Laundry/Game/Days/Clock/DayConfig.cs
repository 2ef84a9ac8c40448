namespace Tarnwick.Laundry.Game.Days.Clock;

/// <summary>How long a working day takes to play, and the hours that the clock shows meanwhile.</summary>
public sealed record DayConfig(int RealTimeSecondsInDay, TimeVector DayStart, TimeVector DayEnd, TimeVector ClientsEndTime);
