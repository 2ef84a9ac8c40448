using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Composites;

/// <summary>Ends as the first of its branches to finish does; in a tie, failure wins.</summary>
[QuenbarNode("Composites/", "Parallel")]
public sealed class AnyParallel(params IEnumerable<BehaviourNode> children) : ParallelComposite(children)
{
    public override Status Run() =>
        IsAnyChildWithStatus(Status.Failure) ? Status.Failure
        : IsAnyChildWithStatus(Status.Success) ? Status.Success
        : RunChildBranches();
}
