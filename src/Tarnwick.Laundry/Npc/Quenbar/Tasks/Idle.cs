using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

public sealed class Idle : Task
{
    public override Status Run() => Status.Running;
}
