using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Conditions;

/// <summary>A condition on the blackboard, evaluated again whenever one of its keys changes.</summary>
public abstract class BlackboardCondition(AbortType abortType, params string[] watchedKeys) : ConditionalAbort(abortType)
{
    // Kept, because a looping branch begins and ends observing again and again.
    private Action<Blackboard.KeyEvent> Observer => field ??= OnKeyEvent;

    protected override void OnObserverBegin() => Blackboard.AddObserver(Observer);

    protected override void OnObserverEnd() => Blackboard.RemoveObserver(Observer);

    protected virtual void OnKeyEvent(Blackboard.KeyEvent keyEvent)
    {
        if (watchedKeys.Contains(keyEvent.Key))
            Evaluate();
    }
}
