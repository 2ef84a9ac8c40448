using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Flow;

/// <summary>Jumps to another node of the same tree, after setting its own composite back to its first child.</summary>
public sealed class LinkNode : Task
{
    /// <summary>Settable after the tree is built, so that a link may point at a node that holds it.</summary>
    public BehaviourNode? LinkedNode { get; set; }

    public override Status Run()
    {
        if (Parent is { IsComposite: true } parent)
            parent.OnEnter();
        if (LinkedNode is not null)
            Iterator.Traverse(LinkedNode);
        return Status.Success;
    }
}
