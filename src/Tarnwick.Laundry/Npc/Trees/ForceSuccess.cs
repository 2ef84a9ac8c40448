/*
 * Finishes with Success on the same tick that enters it.
 */
namespace Tarnwick.Laundry.Npc.Trees;

public sealed class ForceSuccess : Node
{
    protected override NodeState Run() => NodeState.Success;
}
