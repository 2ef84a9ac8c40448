/*
 * Holds a shuffled list of child indices, through which the owner's CurrentChildIndex, a count of
 * turns, finds the child to run.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Composites;

/// <summary>The order in which a shuffled composite takes its children.</summary>
internal sealed class BranchOrder(Composite owner)
{
    private readonly int[] _order = [.. Enumerable.Range(0, owner.ChildCount())];

    /// <summary>
    /// Null once the turns are used up.
    /// </summary>
    public BehaviourNode? CurrentChild =>
        owner.CurrentChildIndex < _order.Length ? owner.GetChildAt(_order[owner.CurrentChildIndex]) : null;

    /// <summary>
    /// The inverse lookup: with the order [2, 0, 1], child 2 has turn 0 and child 1 has turn 2.
    /// </summary>
    public int TurnOf(int childIndex) => Array.IndexOf(_order, childIndex);

    public void Shuffle()
    {
        for (var i = 0; i < _order.Length; i++)
        {
            var j = Dice.Shared.Range(0, _order.Length);
            (_order[i], _order[j]) = (_order[j], _order[i]);
        }
    }
}
