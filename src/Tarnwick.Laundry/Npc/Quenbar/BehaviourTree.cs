using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Utility;

namespace Tarnwick.Laundry.Npc.Quenbar;

/// <summary>One NPC's running tree: its nodes, their blackboard and the timers that tick with them.</summary>
public sealed partial class BehaviourTree(string name)
{
    private UpdateList<Timer> _activeTimers = new();
    private BehaviourIterator? _mainIterator;
    private bool _isTreeInitialized;

    /// <summary>The root has finished. An interruption does not count.</summary>
    public event Action? OnDone;

    public string Name { get; } = name;
    public Blackboard Blackboard { get; init; } = new();
    public SceneObject? Actor { get; set; }

    /// <summary>The depth of the deepest node below the root, known once the tree has started.</summary>
    public int Height { get; private set; }

    public int ActiveTimerCount => _activeTimers.Data.Count;

    /// <summary>The scaled seconds that the current tick covers. Timed nodes advance by it, never by the frame's own.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>The scaled seconds this tree has been ticked for: its clock, which stands still while it is not ticked.</summary>
    public float ElapsedTime { get; private set; }

    [Inject]
    internal Container Container { get; private set; }

    public static BehaviourTree Clone(TreeAsset sourceTree)
    {
        BehaviourTree clone = new(sourceTree.Name) { Blackboard = new(sourceTree.Keys) };
        clone.SetNodes(sourceTree.BuildRoot());
        return clone;
    }

    /// <summary>Exits the running nodes from <paramref name="subroot"/> down, without telling its parent.</summary>
    public static void Interrupt(BehaviourNode? subroot) => subroot?.Iterator.Interrupt(subroot);

    /// <summary>Injects and starts every node, parents first. The tree itself must have been injected.</summary>
    public void Start()
    {
        if (Root is not { } root)
        {
            Log.Warning("Cannot start tree with a null root.");
            return;
        }

        SetPostAndLevelOrders(root);
        _activeTimers = new();
        _mainIterator = new(this, levelOffset: 0);
        _mainIterator.OnDone += () => OnDone?.Invoke();
        _mainIterator.Serve(root);

        foreach (var node in _allNodes)
            Container.Inject(node).OnStart();
        _isTreeInitialized = true;
    }

    public void BeginTraversal()
    {
        if (_isTreeInitialized && !IsRunning() && Root is { } root)
            root.Iterator.Traverse(root);
    }

    public void Update()
    {
        if (!_isTreeInitialized || _mainIterator is not { IsRunning: true })
            return;

        DeltaTime = Time.Delta;
        ElapsedTime += DeltaTime;
        UpdateTimers();
        if (_mainIterator.IsRunning)
            _mainIterator.Update();
    }

    public void Interrupt() => _mainIterator?.Interrupt(Root);

    public bool IsInitialized() => _isTreeInitialized;

    public bool IsRunning() => _mainIterator is { IsRunning: true };

    /// <summary>The status of the last node that ran: the root's, once the tree has finished.</summary>
    public BehaviourNode.Status LastStatus() => _mainIterator?.LastExecutedStatus ?? BehaviourNode.Status.Success;

    /// <summary>The timer joins at the end of the next tick's timer pass.</summary>
    public void AddTimer(Timer timer) => _activeTimers.Add(timer);

    public void RemoveTimer(Timer timer) => _activeTimers.Remove(timer);

    private void UpdateTimers()
    {
        var timers = _activeTimers.Data;
        for (var i = 0; i < timers.Count; i++)
        {
            // Its node has left, and must not act on a branch that is no longer its own.
            if (!_activeTimers.IsInRemovalQueue(timers[i]))
                timers[i].Update(DeltaTime);
        }

        _activeTimers.AddAndRemoveQueued();
    }
}
