using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Tasks;

/// <summary>Stands in for the root of a tree that has no nodes.</summary>
public sealed class EmptyNode : Task
{
    public override Status Run() => Status.Success;
}
