using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Utility;

namespace Tarnwick.Laundry.Npc.Quenbar;

/// <summary>
/// Walks a running tree, or one branch of a parallel node. It keeps the path to the running node as a stack and runs only the
/// top of it, so a finished status climbs one level a tick.
/// </summary>
public sealed class BehaviourIterator(BehaviourTree tree, int levelOffset)
{
    private readonly FixedSizeStack<int> _traversal = new(tree.Height + 1);
    private readonly Queue<int> _requestedTraversals = new(tree.Height + 1);
    private bool _isUpdating;

    // A node can set off an abort of its own branch, by writing to the blackboard. It has then been exited in mid-call,
    // and neither its result nor a child that it goes on to traverse may land on the path that has replaced it.
    private bool _isCallerAborted;

    /// <summary>The node at the bottom of the stack has finished.</summary>
    public event Action? OnDone;

    public int LevelOffset { get; } = levelOffset;

    /// <summary>How the last child ended; null when a child has been entered since.</summary>
    public BehaviourNode.Status? LastChildExitStatus { get; private set; }

    public BehaviourNode.Status LastExecutedStatus { get; private set; }

    public bool IsRunning => !_traversal.IsEmpty;
    public int CurrentIndex => IsRunning ? _traversal.Peek() : BehaviourNode.InvalidOrder;
    public int FirstInTraversal => _traversal.GetValue(0);

    /// <summary>Puts a node on top. It is entered with the next tick, or in this one when asked from another's entry.</summary>
    public void Traverse(BehaviourNode next)
    {
        if (!_isCallerAborted)
            Push(next);
    }

    public void Update()
    {
        _isUpdating = true;
        try
        {
            while (_requestedTraversals.TryDequeue(out var index))
                Enter(tree.GetNode(index));

            if (IsRunning || !_isCallerAborted)
                Run(tree.GetNode(_traversal.Peek()));
        }
        finally
        {
            _isUpdating = _isCallerAborted = false;
        }
    }

    /// <summary>Exits everything above <paramref name="parent"/> and takes up the given branch of it afresh.</summary>
    public void AbortRunningChildBranch(BehaviourNode? parent, int abortBranchIndex)
    {
        if (!IsRunning || parent is null)
            return;

        UnwindTo(parent.PreOrderIndex);
        if (parent.IsComposite)
            parent.OnAbort(abortBranchIndex);
        Push(parent.GetChildAt(abortBranchIndex));
    }

    /// <summary>Exits everything above the subtree's parent, which runs next without learning that its child has left.</summary>
    public void Interrupt(BehaviourNode? subtree)
    {
        if (subtree is not null)
            UnwindTo(subtree.Parent?.PreOrderIndex ?? BehaviourNode.InvalidOrder);
    }

    public void StepBackAbort() => PopNode();

    /// <summary>Becomes the iterator of a subtree, down to the parallel nodes in it, whose branches have their own.</summary>
    internal void Serve(BehaviourNode root)
    {
        foreach (var node in TreeTraversal.PreOrderSkipChildren(root, static each => each is ParallelComposite))
            node.Iterator = this;
    }

    private void Push(BehaviourNode node)
    {
        _traversal.Push(node.PreOrderIndex);
        _requestedTraversals.Enqueue(node.PreOrderIndex);
    }

    private void Enter(BehaviourNode node)
    {
        _isCallerAborted = false;
        node.OnEnter();
        if (_isCallerAborted || node.Parent is not { } parent)
            return;

        LastChildExitStatus = null;
        parent.OnChildEnter(node.ChildOrder);
    }

    private void Run(BehaviourNode node)
    {
        _isCallerAborted = false;
        var status = LastExecutedStatus = node.LastStatus = node.Run();
        if (_isCallerAborted || status == BehaviourNode.Status.Running)
            return;

        PopNode();
        if (_isCallerAborted)
            return;

        if (node.Parent is { } parent)
        {
            parent.OnChildExit(node.ChildOrder, status);
            LastChildExitStatus = status;
        }

        if (!IsRunning)
            OnDone?.Invoke();
    }

    private void UnwindTo(int preOrderIndex)
    {
        while (IsRunning && CurrentIndex != preOrderIndex)
            PopNode();
        _requestedTraversals.Clear();
        _isCallerAborted = _isUpdating;
    }

    private void PopNode()
    {
        var node = tree.GetNode(_traversal.Pop());
        if (node.IsComposite)
        {
            for (var i = 0; i < node.ChildCount(); i++)
                node.GetChildAt(i).OnCompositeParentExit();
        }

        node.OnExit();
    }
}
