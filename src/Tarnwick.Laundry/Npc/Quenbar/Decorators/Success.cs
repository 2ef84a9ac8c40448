/*
 * Run returns Success without looking at the child's status, so a failing child does not fail the
 * node's parent.
 */
using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

/// <summary>Succeeds however its child ends.</summary>
[QuenbarNode("Decorators/", "SmallCheckmark")]
public sealed class Success : Decorator
{
    public override Status Run() => Status.Success;

    public override void Description(StringBuilder builder) => builder.Append("Always succeed");
}
