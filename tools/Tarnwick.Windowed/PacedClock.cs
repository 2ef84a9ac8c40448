using System.Diagnostics;
using Tarnwick.Engine.Frames;

namespace Tarnwick.Windowed;

/// <summary>
/// Keeps the wall's time while frames are shown, so that what waits on the game's clock (a loading screen kept up for a second)
/// takes as long as in play; unseen, each frame is a sixtieth of a second, so that setting the laundry up takes no longer than
/// its frames do.
/// </summary>
internal sealed class PacedClock : IClock
{
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private TimeSpan _lastTick;

    public double Seconds { get; private set; }

    public DateTimeOffset Now => DateTimeOffset.Now;

    public void Tick(bool byTheWall)
    {
        var now = _wall.Elapsed;
        Seconds += byTheWall ? (now - _lastTick).TotalSeconds : 1.0 / Time.FramesPerSecond;
        _lastTick = now;
    }
}
