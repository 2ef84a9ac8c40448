/*
 * Finishes with Failure on the same tick that enters it.
 */
namespace Tarnwick.Laundry.Npc.Trees;

public sealed class ForceFailure : Node
{
    protected override NodeState Run() => NodeState.Failure;
}
