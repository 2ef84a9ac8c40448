using System.Globalization;
using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Utility;

namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

/// <summary>Holds while its timer runs. When the time is up, it cuts its child off and fails.</summary>
[QuenbarNode("Conditional/", "Condition")]
public sealed class TimeLimit : ConditionalAbort
{
    public TimeLimit(float interval, float deviation = 0f)
        : base(AbortType.Self)
    {
        Timer = new(interval, deviation);
        Timer.OnTimeout += Evaluate;
    }

    public Timer Timer { get; }

    public override bool Condition() => Timer.IsRunning;

    public override void OnEnter()
    {
        Tree.AddTimer(Timer);
        Timer.Start();
        base.OnEnter();
    }

    public override Status Run() => Condition() ? ChildStatus : Status.Failure;

    public override void OnExit()
    {
        Tree.RemoveTimer(Timer);
        base.OnExit();
    }

    // Being entered again, as other aborts are, would only restart the timer.
    protected override void AbortCurrentBranch() => BehaviourTree.Interrupt(Child);

    public override void Description(StringBuilder builder)
    {
        base.Description(builder);
        builder.Append(CultureInfo.InvariantCulture, $"Abort and fail after {Timer.Interval:0.00}s");
    }
}
