using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Composites;

/// <summary>Succeeds with the first branch that does, and fails when all have.</summary>
[QuenbarNode("Composites/", "ParallelSelector")]
public sealed class ParallelSelector(params IEnumerable<BehaviourNode> children) : Parallel(children)
{
    public override Status Run() =>
        IsAnyChildWithStatus(Status.Success) ? Status.Success
        : AreAllChildrenWithStatus(Status.Failure) ? Status.Failure
        : RunChildBranches();
}
