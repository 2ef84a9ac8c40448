/*
 * Discards the child's status, so a parent sequence stops here while a parent selector goes on to
 * its next child.
 */
using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

/// <summary>Fails however its child ends.</summary>
[QuenbarNode("Decorators/", "SmallCross")]
public sealed class Failure : Decorator
{
    public override Status Run() => Status.Failure;

    public override void Description(StringBuilder builder) => builder.Append("Always fail");
}
