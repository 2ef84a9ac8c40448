/*
 * An interruption exits the child and stores a status, which the next run returns in place of the
 * child's.
 */
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

/// <summary>A branch that another node may end, with a status of its choosing.</summary>
[QuenbarNode("Decorators/", "Interruptable")]
public sealed class Interruptable : Decorator
{
    private Status? _interruption;
    private bool _isRunning;

    public void PerformInterruption(Status status)
    {
        // Outside its own run the node ignores the request.
        if (!_isRunning)
            return;

        _interruption = status;
        BehaviourTree.Interrupt(Child);
    }

    /// <summary>
    /// Clears the stored status, which would otherwise decide this entry as well.
    /// </summary>
    public override void OnEnter()
    {
        (_isRunning, _interruption) = (true, null);
        base.OnEnter();
    }

    public override Status Run() => _interruption ?? ChildStatus;

    public override void OnExit() => _isRunning = false;
}
