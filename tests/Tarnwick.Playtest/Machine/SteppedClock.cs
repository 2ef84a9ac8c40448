using System.Threading;
using Tarnwick.Engine.Frames;

namespace Tarnwick.Playtest.Machine;

/// <summary>A clock that moves only when it is told to. Other threads may read it.</summary>
public sealed class SteppedClock : IClock
{
    private static readonly DateTimeOffset Launch = new(2026, 3, 14, 9, 30, 0, TimeSpan.Zero);

    private double _seconds;

    /// <summary>Told on the thread that moves the clock, once it has moved, so that work on other threads can keep up.</summary>
    public event Action? Moved;

    public double Seconds => Volatile.Read(ref _seconds);

    public DateTimeOffset Now => Launch.AddSeconds(Seconds);

    public void Advance(double seconds)
    {
        Volatile.Write(ref _seconds, _seconds + seconds);
        Moved?.Invoke();
    }
}
