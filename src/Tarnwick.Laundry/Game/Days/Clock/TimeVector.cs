namespace Tarnwick.Laundry.Game.Days.Clock;

/// <summary>A time of day, as the laundry's clock shows it.</summary>
public readonly record struct TimeVector(int Hours, int Minutes = 0, int Seconds = 0)
{
    public int AsSecond() => Hours * 3600 + Minutes * 60 + Seconds;
}
