using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>Waits <see cref="Delay"/> seconds of its tree's time from its entry.</summary>
public sealed class DelayNode : Task
{
    private float _endTime;

    public required float Delay { get; init; }

    public override void OnEnter() => _endTime = Tree.ElapsedTime + Delay;

    public override Status Run() => Tree.ElapsedTime < _endTime ? Status.Running : Status.Success;
}
