/*
 * Blocks its child while a timer runs. Leaving the node after the child was let in starts the
 * timer and hands it to the tree; the timeout takes it out again and evaluates the condition anew.
 */
using System.Globalization;
using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Utility;

namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

/// <summary>After each run of its child, fails at once for a while.</summary>
[QuenbarNode("Conditional/", "Condition")]
public sealed class Cooldown : ConditionalAbort
{
    public Cooldown(float interval, float deviation = 0f, AbortType abortType = AbortType.None)
        : base(abortType)
    {
        Timer = new(interval, deviation);
        Timer.OnTimeout += Unlock;
    }

    public Timer Timer { get; }

    public override bool Condition() => Timer.IsDone;

    public override void OnExit()
    {
        // An exit while the timer still runs must not restart it, or each refused attempt would
        // prolong the wait.
        if (IsActive && Timer.IsDone)
            Lock();
        base.OnExit();
    }

    private void Lock()
    {
        Timer.Start();
        if (Timer.IsRunning)
            Tree.AddTimer(Timer);
    }

    private void Unlock()
    {
        Tree.RemoveTimer(Timer);
        Evaluate();
    }

    public override void Description(StringBuilder builder)
    {
        base.Description(builder);
        builder.Append(CultureInfo.InvariantCulture, $"Lock execution for {Timer.Interval:0.00}s");
    }
}
