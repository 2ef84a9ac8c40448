/*
 * Wraps a child and calls ServiceTick from a timer while that child's branch is active. The
 * constructor ties the timeout to ServiceTick, entry hands the timer to the tree, and exit takes
 * it back. The child's own status passes through unchanged.
 */
using System.Globalization;
using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Utility;

namespace Tarnwick.Laundry.Npc.Quenbar.Nodes;

/// <summary>Does some work at intervals for as long as its branch runs.</summary>
public abstract class Service : Decorator
{
    protected Service(float interval = 1f, float deviation = 0f)
    {
        Timer = new(interval, deviation) { AutoRestart = true };
        Timer.OnTimeout += ServiceTick;
    }

    [ShowAtRuntime]
    public Timer Timer { get; }

    /// <summary>When false, each entry resumes the countdown where the last exit left it.</summary>
    public bool RestartTimerOnEnter { get; init; } = true;

    public override void OnEnter()
    {
        Tree.AddTimer(Timer);
        // A resuming service must still start a finished timer, as on first entry when TimeLeft is
        // 0: Timer.Update ignores a finished countdown, so it would never tick.
        if (RestartTimerOnEnter || Timer.IsDone)
            Timer.Start();
        base.OnEnter();
    }

    public override void OnExit() => Tree.RemoveTimer(Timer);

    public override void Description(StringBuilder builder)
    {
        // An interval of 1 with a deviation of 0.25 reads "Tick 0.75s - 1.25s".
        if (Timer.Deviation != 0f)
            builder.Append(CultureInfo.InvariantCulture, $"Tick {Timer.Interval - Timer.Deviation:0.00}s - {Timer.Interval + Timer.Deviation:0.00}s");
        else
            builder.Append(CultureInfo.InvariantCulture, $"Tick {Timer.Interval:0.00}s");
        builder.Append('\n').Append(RestartTimerOnEnter ? "Restart timer on enter" : "Resume timer on enter");
    }

    protected abstract void ServiceTick();
}
