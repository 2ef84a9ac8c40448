namespace Tarnwick.Laundry.Npc.Trees;

/// <summary>Runs its children in order until one fails. Those that finish at once all run in one tick.</summary>
public sealed class Sequence(params IEnumerable<Node> children) : Composite(children)
{
    protected override NodeState Run() => TickUntil(NodeState.Failure) ?? NodeState.Success;
}
