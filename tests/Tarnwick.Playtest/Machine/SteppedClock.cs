using Tarnwick.Engine.Frames;

namespace Tarnwick.Playtest.Machine;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock : IClock
{
    private static readonly DateTimeOffset Launch = new(2026, 3, 14, 9, 30, 0, TimeSpan.Zero);

    public double Seconds { get; private set; }

    public DateTimeOffset Now => Launch.AddSeconds(Seconds);

    public void Advance(double seconds) => Seconds += seconds;
}
