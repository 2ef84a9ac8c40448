/*
 * Each run either ends on the last child's success or hands the iterator one more child, and fails
 * when none is left to try.
 */
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Composites;

/// <summary>Tries its children in order until one succeeds.</summary>
[QuenbarNode("Composites/", "Question")]
public class Selector(params IEnumerable<BehaviourNode> children) : Composite(children)
{
    public override Status Run() =>
        LastChildExitStatus == Status.Success ? Status.Success
        : TryTraverseCurrentChild() ? Status.Running
        : Status.Failure;
}
