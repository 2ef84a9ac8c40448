using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Flow;

/// <summary>Starts its parent over: a composite from its first child.</summary>
public sealed class ReturnParentNode : Task
{
    public override Status Run()
    {
        if (Parent is { IsComposite: true })
            Parent.OnAbort(0);
        if (Parent is not null)
            Iterator.Traverse(Parent);
        return Status.Success;
    }
}
