namespace Tarnwick.Laundry.Npc.Quenbar.Nodes;

/// <summary>Runs its children side by side, each on an iterator of its own. Leaving interrupts those that still run.</summary>
public abstract class ParallelComposite(IEnumerable<BehaviourNode> children) : Composite(children)
{
    private BehaviourIterator[] _branchIterators = [];
    private Status[] _childStatuses = [];

    public IReadOnlyList<BehaviourIterator> BranchIterators => _branchIterators;
    public IReadOnlyList<Status> ChildStatuses => _childStatuses;

    public override void OnStart()
    {
        _childStatuses = new Status[ChildCount()];
        _branchIterators = new BehaviourIterator[ChildCount()];
        for (var i = 0; i < ChildCount(); i++)
        {
            _branchIterators[i] = new(Tree, LevelOrder + 1);
            _branchIterators[i].Serve(GetChildAt(i));
        }
    }

    public override void OnEnter()
    {
        Array.Fill(_childStatuses, Status.Running);
        for (var i = 0; i < ChildCount(); i++)
            _branchIterators[i].Traverse(GetChildAt(i));
    }

    public override void OnExit()
    {
        for (var i = 0; i < ChildCount(); i++)
        {
            if (_branchIterators[i].IsRunning)
                BehaviourTree.Interrupt(GetChildAt(i));
        }
    }

    public override void OnChildExit(int childIndex, Status childStatus) => _childStatuses[childIndex] = childStatus;

    // No branch comes before another, so there is no current one to go back to.
    public override void OnAbort(int childIndex)
    {
    }

    protected bool IsAnyChildWithStatus(Status expected) => CountWith(expected) > 0;

    protected bool AreAllChildrenWithStatus(Status expected) => CountWith(expected) == ChildCount();

    /// <summary>Ticks each branch that still runs, and gives the status with which to wait for them.</summary>
    protected Status RunChildBranches()
    {
        foreach (var branch in _branchIterators)
        {
            if (branch.IsRunning)
                branch.Update();
        }

        return Status.Running;
    }

    private int CountWith(Status expected)
    {
        var count = 0;
        foreach (var status in _childStatuses)
            count += status == expected ? 1 : 0;
        return count;
    }
}
