namespace Tarnwick.Laundry.Npc.Trees;

public enum NodeState
{
    NotActive = 0,
    Running = 1,
    Success = 2,
    Failure = 3,
}

/// <summary>A step of a customer's tree. <see cref="OnEnter"/> and <see cref="OnExit"/> bracket each run of it.</summary>
public abstract class Node
{
    private string _title = "";
    private string _description = "";
    private bool _started;

    /// <summary>The result of the last tick.</summary>
    public NodeState State { get; private set; }

    public virtual string Name
    {
        get => string.IsNullOrWhiteSpace(_title) ? GetType().Name : _title;
        set => _title = value;
    }

    /// <summary>Falls back to the class name where a title has taken its place.</summary>
    public virtual string Description
    {
        get => string.IsNullOrWhiteSpace(_description) && Name != GetType().Name ? GetType().Name : _description;
        set => _description = value;
    }

    public Node WithTitle(string title, string description = "")
    {
        (_title, _description) = (title, description);
        return this;
    }

    public NodeState Tick()
    {
        if (!_started)
        {
            OnEnter();
            _started = true;
            State = NodeState.Running;
        }

        State = Run();
        if (State != NodeState.Running)
        {
            OnExit();
            _started = false;
        }

        return State;
    }

    /// <summary>Forgets the last result. A run in progress still goes on with the next tick.</summary>
    public virtual void Reset() => State = NodeState.NotActive;

    protected virtual void OnEnter()
    {
    }

    protected abstract NodeState Run();

    protected virtual void OnExit()
    {
    }
}
