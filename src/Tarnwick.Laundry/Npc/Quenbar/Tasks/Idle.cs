/*
 * Holds its branch open by never finishing, so it lasts until something outside cuts it short.
 */
using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

[QuenbarNode("Tasks/", "Hourglass")]
public sealed class Idle : Task
{
    public override Status Run() => Status.Running;

    public override void Description(StringBuilder builder) => builder.Append("Run forever");
}
