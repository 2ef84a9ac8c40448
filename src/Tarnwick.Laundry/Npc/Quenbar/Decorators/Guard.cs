using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

/// <summary>Limits how many branches of a linked group run at once.</summary>
public sealed class Guard : Decorator
{
    private Guard[] _linkedGuards = [];
    private int _runningGuards;
    private bool _childRan;

    public int MaxActiveGuards { get; init; } = 1;
    public bool WaitUntilChildAvailable { get; init; }
    public bool ReturnSuccessOnSkip { get; init; }

    /// <summary>Makes one group of guards of the same tree.</summary>
    public static void Link(params Guard[] group)
    {
        foreach (var guard in group)
            guard._linkedGuards = [.. guard._linkedGuards.Union(group).Where(other => other != guard)];
    }

    // The child waits for a free place, which only a run can find.
    public override void OnEnter()
    {
    }

    public override Status Run()
    {
        if (_childRan)
            return ChildStatus;
        if (_runningGuards >= MaxActiveGuards)
            return WaitUntilChildAvailable ? Status.Running : ReturnSuccessOnSkip ? Status.Success : Status.Failure;

        _childRan = true;
        CountRunning(+1);
        return RunChild();
    }

    public override void OnExit()
    {
        if (_childRan)
            CountRunning(-1);
        _childRan = false;
    }

    private void CountRunning(int change)
    {
        _runningGuards += change;
        foreach (var guard in _linkedGuards)
            guard._runningGuards += change;
    }
}
