/*
 * Holds children in a fixed order and a turn index that picks the one to run. Entering resets the
 * turn and hands the first child to the iterator; each child that finishes moves the turn on by
 * one. A subclass can then call TryTraverseCurrentChild to go on, or end with LastChildExitStatus
 * in hand.
 */
namespace Tarnwick.Laundry.Npc.Quenbar.Nodes;

public abstract class Composite : BehaviourNode
{
    private BehaviourNode[] _children;

    protected Composite(IEnumerable<BehaviourNode> children)
    {
        _children = [.. children];
        foreach (var (index, child) in _children.Index())
            Adopt(child, index);
    }

    /// <summary>
    /// Equals ChildCount() once the last child has finished: with three children, the exit at turn
    /// 2 leaves 3, and CurrentChild gives null.
    /// </summary>
    public int CurrentChildIndex { get; private set; }

    protected Status LastChildExitStatus { get; set; }

    public sealed override BehaviourNode GetChildAt(int index) => _children[index];

    public sealed override int ChildCount() => _children.Length;

    public sealed override int MaxChildCount() => int.MaxValue;

    /// <summary>
    /// An override that changes the running order needs a matching TurnOf, because OnAbort turns a
    /// child index into a turn through it.
    /// </summary>
    public virtual BehaviourNode? CurrentChild() => CurrentChildIndex < _children.Length ? _children[CurrentChildIndex] : null;

    /// <summary>The value of <see cref="CurrentChildIndex"/> at which a child runs.</summary>
    public virtual int TurnOf(int childIndex) => childIndex;

    public override void OnEnter()
    {
        CurrentChildIndex = 0;
        TryTraverseCurrentChild();
    }

    public override void OnAbort(int childIndex) => CurrentChildIndex = TurnOf(childIndex);

    public override void OnChildExit(int childIndex, Status childStatus)
    {
        LastChildExitStatus = childStatus;
        CurrentChildIndex++;
    }

    internal override void ClearChildren()
    {
        foreach (var child in _children)
            Orphan(child);
        _children = [];
    }

    protected bool TryTraverseCurrentChild()
    {
        if (CurrentChild() is not { } child)
            return false;

        Iterator.Traverse(child);
        return true;
    }
}
