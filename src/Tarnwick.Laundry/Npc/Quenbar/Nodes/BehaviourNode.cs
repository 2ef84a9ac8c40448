using System.Text;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Quenbar.Nodes;

/// <summary>A node of one NPC's tree. Its <c>[Inject]</c> members are filled just before <see cref="OnStart"/>.</summary>
public abstract class BehaviourNode : IIterableNode<BehaviourNode>
{
    public const int InvalidOrder = -1;

    public enum Status
    {
        Success = 0,
        Failure = 1,
        Running = 2,
    }

    private BehaviourTree? _treeOwner;

    public BehaviourTree Tree
    {
        get => _treeOwner ?? throw new InvalidOperationException($"{GetType().Name} is not in a tree yet.");
        internal set => _treeOwner = value;
    }

    /// <summary>The tree's own iterator, or that of the parallel branch in which this node lies.</summary>
    public BehaviourIterator Iterator
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is not in a started tree.");
        internal set;
    }

    public BehaviourNode? Parent { get; private set; }

    /// <summary>The node's place among its parent's children.</summary>
    public int ChildOrder { get; private set; }

    public int PreOrderIndex { get; internal set; } = InvalidOrder;
    public int PostOrderIndex { get; internal set; }
    public int LevelOrder { get; internal set; }
    public Status LastStatus { get; internal set; } = Status.Running;

    public Blackboard Blackboard => Tree.Blackboard;
    public SceneObject? Actor => Tree.Actor;
    public bool IsComposite => MaxChildCount() > 1;
    public bool IsDecorator => MaxChildCount() == 1;
    public bool IsTask => MaxChildCount() == 0;

    public abstract BehaviourNode GetChildAt(int index);

    public abstract int ChildCount();

    public abstract int MaxChildCount();

    /// <summary>Runs once, when the tree starts. The blackboard has been filled by then.</summary>
    public virtual void OnStart()
    {
    }

    public virtual void OnEnter()
    {
    }

    /// <summary>Runs on each tick in which no child of this node does.</summary>
    public abstract Status Run();

    /// <summary>Runs however the node leaves, even when an abort comes before it could be entered.</summary>
    public virtual void OnExit()
    {
    }

    public virtual float UtilityValue() => 0f;

    /// <summary>An abort is about to enter this composite's branch at <paramref name="childIndex"/>.</summary>
    public virtual void OnAbort(int childIndex)
    {
    }

    public virtual void OnChildEnter(int childIndex)
    {
    }

    /// <summary>A child has finished. One that is aborted or interrupted is not reported.</summary>
    public virtual void OnChildExit(int childIndex, Status childStatus)
    {
    }

    public virtual void OnCompositeParentExit()
    {
    }

    /// <summary>Runs on every node of a fresh copy of a tree, once all of the copy's links are in place.</summary>
    public virtual void OnCopy()
    {
    }

    /// <summary>The nodes this one refers to besides its children; none for most.</summary>
    public virtual BehaviourNode[]? GetReferencedNodes() => null;

    /// <summary>Appends a short account of the node's settings, for an overview of a tree.</summary>
    public virtual void Description(StringBuilder builder)
    {
    }

    /// <summary>Takes the node out of its tree and away from its parent.</summary>
    internal void Detach()
    {
        (_treeOwner, PreOrderIndex) = (null, InvalidOrder);
        Orphan();
    }

    /// <summary>Lets go of the node's children, which keep nothing of their place.</summary>
    internal virtual void ClearChildren()
    {
    }

    private protected static void Orphan(BehaviourNode child) => child.Orphan();

    private protected void Adopt(BehaviourNode child, int childOrder)
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"{child.GetType().Name} has a parent already; each place needs its own node.");

        (child.Parent, child.ChildOrder) = (this, childOrder);
    }

    private void Orphan() => (Parent, ChildOrder) = (null, 0);
}
