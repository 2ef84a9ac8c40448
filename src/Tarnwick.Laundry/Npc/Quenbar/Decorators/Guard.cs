/*
 * Lets its child run only while fewer than MaxActiveGuards in its group are running theirs. Each
 * guard holds its own count, itself included, and one that starts or leaves adjusts its own count
 * and those of the guards it links to. OnCopy points the links at the nodes of the guard's own
 * tree, so that copies do not count each other.
 */
using System.Text;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

/// <summary>Limits how many branches of a linked group run at once.</summary>
[QuenbarNode("Decorators/", "Shield")]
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
        // Earlier links are kept but not passed on: after linking a with b, then b with c, b
        // counts both while a and c ignore each other.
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
        // With a limit of 1 and one linked guard running, the count is 1 and the child is held
        // back. Returning Running keeps this node on the path to ask again next tick.
        if (_runningGuards >= MaxActiveGuards)
            return WaitUntilChildAvailable ? Status.Running : ReturnSuccessOnSkip ? Status.Success : Status.Failure;

        _childRan = true;
        CountRunning(+1);
        return RunChild();
    }

    public override void OnExit()
    {
        // A guard that waited or skipped took no place, so it has none to give back.
        if (_childRan)
            CountRunning(-1);
        _childRan = false;
    }

    public override void OnCopy() =>
        _linkedGuards = [.. _linkedGuards.Where(guard => guard.PreOrderIndex is >= 0 and var index && index < Tree.Nodes.Count)
            .Select(guard => BehaviourTree.GetInstanceVersion<Guard>(Tree, guard)).OfType<Guard>()];

    public override BehaviourNode[] GetReferencedNodes() => [.. _linkedGuards];

    public override void Description(StringBuilder builder) => builder
        .Append($"Guarding {_linkedGuards.Length}\n")
        .Append($"Active allowed: {MaxActiveGuards}\n")
        .Append(WaitUntilChildAvailable ? "Wait for child branch\n" : "Skip child branch\n")
        .Append(ReturnSuccessOnSkip ? "Succeed on skip" : "Fail on skip");

    private void CountRunning(int change)
    {
        _runningGuards += change;
        foreach (var guard in _linkedGuards)
            guard._runningGuards += change;
    }
}
