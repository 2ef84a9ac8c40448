/*
 * Runs its child again while the iterator's last child exit status is Failure; any other status
 * gives Success.
 */
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

[QuenbarNode("Decorators/", "RepeatArrow")]
public sealed class UntilSuccess : Decorator
{
    public override Status Run() => Iterator.LastChildExitStatus == Status.Failure ? RunChild() : Status.Success;
}
