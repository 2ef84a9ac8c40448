namespace Tarnwick.Laundry.Npc.Trees;

/// <summary>Tries its children in order until one succeeds.</summary>
public sealed class Selector(params IEnumerable<Node> children) : Composite(children)
{
    protected override NodeState Run() => TickUntil(NodeState.Success) ?? NodeState.Failure;
}
