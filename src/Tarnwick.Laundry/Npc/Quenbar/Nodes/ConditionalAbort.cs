using System.Text;

namespace Tarnwick.Laundry.Npc.Quenbar.Nodes;

/// <summary>What a <see cref="ConditionalAbort"/> may cut short when its condition changes.</summary>
public enum AbortType
{
    None = 0,

    /// <summary>A later branch of the composite above, when the condition comes to hold.</summary>
    LowerPriority = 1,

    /// <summary>Its own branch, when the condition stops holding.</summary>
    Self = 2,

    Both = 3,
}

/// <summary>
/// Enters its child only when its condition holds, and may go on watching it. A subclass calls <see cref="Evaluate"/>
/// whenever the condition may have changed.
/// </summary>
public abstract class ConditionalAbort(AbortType abortType) : Decorator
{
    public AbortType AbortType { get; } = abortType;
    public bool IsObserving { get; private set; }
    public bool IsActive { get; private set; }

    /// <summary>The nearest composite above a node, and which of its branches holds the node.</summary>
    public static (Composite? CompositeParent, int BranchIndex) GetCompositeParent(BehaviourNode child) =>
        child.Parent is Decorator decorator ? GetCompositeParent(decorator) : (child.Parent as Composite, child.ChildOrder);

    public abstract bool Condition();

    public override void OnEnter()
    {
        IsActive = true;
        if (AbortType != AbortType.None && !IsObserving)
        {
            IsObserving = true;
            OnObserverBegin();
        }

        if (Condition())
            base.OnEnter();
    }

    public override void OnExit()
    {
        if (AbortType == AbortType.Self)
            StopObserving();
        IsActive = false;
    }

    public override void OnCompositeParentExit()
    {
        StopObserving();
        base.OnCompositeParentExit();
    }

    /// <summary>Names what it aborts, on a line of its own, for the condition's account to follow.</summary>
    public override void Description(StringBuilder builder) => builder.Append($"Aborts {AbortType}\n");

    protected virtual void OnObserverBegin()
    {
    }

    protected virtual void OnObserverEnd()
    {
    }

    protected void Evaluate()
    {
        // News can arrive after the composite above has ended, when there is no branch left to take over.
        if (!IsObserving)
            return;

        var holds = Condition();
        if (IsActive && !holds)
            AbortCurrentBranch();
        else if (!IsActive && holds)
            AbortLowerPriorityBranch();
    }

    /// <summary>Has this node entered again, to fail on its condition.</summary>
    protected virtual void AbortCurrentBranch()
    {
        if (AbortType is AbortType.Self or AbortType.Both)
            Iterator.AbortRunningChildBranch(Parent, ChildOrder);
    }

    private void AbortLowerPriorityBranch()
    {
        if (AbortType is not (AbortType.LowerPriority or AbortType.Both))
            return;

        if (GetCompositeParent(this) is ({ } composite, var branchIndex)
            && composite.CurrentChildIndex > composite.TurnOf(branchIndex))
        {
            Iterator.AbortRunningChildBranch(composite, branchIndex);
        }
    }

    private void StopObserving()
    {
        if (!IsObserving)
            return;

        IsObserving = false;
        OnObserverEnd();
    }
}
