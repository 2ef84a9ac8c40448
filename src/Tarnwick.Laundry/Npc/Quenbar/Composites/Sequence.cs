/*
 * Each run either ends on the last child's failure or hands the iterator one more child, and
 * succeeds when none is left.
 */
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Composites;

/// <summary>Runs its children in order until one fails.</summary>
[QuenbarNode("Composites/", "Arrow")]
public class Sequence(params IEnumerable<BehaviourNode> children) : Composite(children)
{
    public override Status Run() =>
        LastChildExitStatus == Status.Failure ? Status.Failure
        : TryTraverseCurrentChild() ? Status.Running
        : Status.Success;
}
