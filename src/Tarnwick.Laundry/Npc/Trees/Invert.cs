/*
 * Swaps the child's Success and Failure, and passes Running through so that the child can finish.
 */
namespace Tarnwick.Laundry.Npc.Trees;

public sealed class Invert : Decorator
{
    public Invert(Node child) => Child = child;

    protected override NodeState Run() => base.Run() switch
    {
        NodeState.Success => NodeState.Failure,
        NodeState.Failure => NodeState.Success,
        var undecided => undecided,
    };
}
