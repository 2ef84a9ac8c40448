/*
 * Counts seconds on a stopwatch begun with the object, which changes to the system's time do not
 * disturb.
 */
using System.Diagnostics;
using Tarnwick.Engine.Frames;

namespace Tarnwick.Desktop.Machine;

internal sealed class SystemClock : IClock
{
    private readonly Stopwatch _sinceLaunch = Stopwatch.StartNew();

    public double Seconds => _sinceLaunch.Elapsed.TotalSeconds;

    public DateTimeOffset Now => DateTimeOffset.Now;
}
