namespace Tarnwick.Laundry.Npc.Quenbar.Nodes;

/// <summary>A node with one child. Unless told otherwise it enters the child at once, and ends as the child did.</summary>
public abstract class Decorator : BehaviourNode
{
    private BehaviourNode? _child;

    public BehaviourNode? Child
    {
        get => _child;
        init
        {
            _child = value;
            if (value is not null)
                Adopt(value, 0);
        }
    }

    /// <summary>How the child ended; a failure when it was not entered.</summary>
    protected Status ChildStatus => Iterator.LastChildExitStatus ?? Status.Failure;

    public sealed override BehaviourNode GetChildAt(int index) => Child ?? throw new ArgumentOutOfRangeException(nameof(index));

    public sealed override int ChildCount() => Child is null ? 0 : 1;

    public sealed override int MaxChildCount() => 1;

    public override void OnEnter() => RunChild();

    public override Status Run() => ChildStatus;

    internal override void ClearChildren()
    {
        if (Child is not null)
            Orphan(Child);
        _child = null;
    }

    public override void OnCompositeParentExit()
    {
        if (Child is { IsDecorator: true })
            Child.OnCompositeParentExit();
    }

    /// <summary>Traverses the child, and gives the status with which to wait for it.</summary>
    protected Status RunChild()
    {
        if (Child is not null)
            Iterator.Traverse(Child);
        return Status.Running;
    }
}
