using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;

namespace Tarnwick.Laundry.Npc.Quenbar.Decorators;

/// <summary>Has its <see cref="Wait"/> child last the seconds that a key held when the tree started.</summary>
[QuenbarNode("Decorator/", "WaitDecorator")]
public sealed class WaitDecorator(string delayName) : Decorator
{
    private float _delay;
    private bool _isRun;

    public override void OnStart() => _delay = Blackboard.Get<float>(delayName);

    public override void OnEnter() => _isRun = false;

    public override Status Run()
    {
        if (Child is not Wait wait)
            return Status.Failure;
        if (_isRun)
            return wait.Timer.IsDone ? Status.Success : Status.Running;

        _isRun = true;
        wait.Timer.Interval = _delay;
        return RunChild();
    }
}
