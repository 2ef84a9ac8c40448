/*
 * Runs as a sequence does, but takes its children in an order shuffled anew on each entry.
 */
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Composites;

[QuenbarNode("Composites/", "Shuffle")]
public sealed class RandomSequence(params IEnumerable<BehaviourNode> children) : Sequence(children)
{
    /// <summary>
    /// BranchOrder reads the child count once, so the children must be in place before the first
    /// use.
    /// </summary>
    private BranchOrder Order => field ??= new(this);

    public override BehaviourNode? CurrentChild() => Order.CurrentChild;

    public override int TurnOf(int childIndex) => Order.TurnOf(childIndex);

    public override void OnEnter()
    {
        Order.Shuffle();
        base.OnEnter();
    }
}
