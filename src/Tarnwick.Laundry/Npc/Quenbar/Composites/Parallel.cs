using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Composites;

/// <summary>Succeeds when all its branches have, and fails with the first that does.</summary>
[QuenbarNode("Composites/", "Parallel")]
public class Parallel(params IEnumerable<BehaviourNode> children) : ParallelComposite(children)
{
    public override Status Run() =>
        IsAnyChildWithStatus(Status.Failure) ? Status.Failure
        : AreAllChildrenWithStatus(Status.Success) ? Status.Success
        : RunChildBranches();
}
