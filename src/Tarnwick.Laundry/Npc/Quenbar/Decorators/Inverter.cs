/*
 * Turns the child's failure into success, and anything else, even no result, into failure.
 */
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

[QuenbarNode("Decorators/", "Exclamation")]
public sealed class Inverter : Decorator
{
    public override Status Run() => Iterator.LastChildExitStatus == Status.Failure ? Status.Success : Status.Failure;
}
