using Tarnwick.Engine.Animation.States;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Animations;

/// <summary>
/// Waits until the given share of the animator's current state has played. When the animator is not in the state that the
/// last animation node noted, it waits a little longer, in case the move starts late.
/// </summary>
public sealed class WaitAnimationEndNode : Task
{
    /// <summary>How much longer to wait for a state other than the one noted.</summary>
    public const float Grace = 0.1f;

    private IAnimable? _animable;
    private int _fullPathHash;
    private float _predictedTimeEnd;
    private State? _stateInfo;

    /// <summary>From 0 to 1.</summary>
    public float Percent { get; init; } = 1f;

    public override void OnStart() => _animable = Blackboard.Get("Animable") as IAnimable;

    public override void OnEnter()
    {
        _fullPathHash = Blackboard.Get(AnimationTask.TargetAnimHashKey) is int hash ? hash : 0;
        _stateInfo = _animable?.GetCurrentState();
        var length = _stateInfo?.Length ?? 0f;
        _predictedTimeEnd = Tree.ElapsedTime + (length * Math.Clamp(Percent, 0f, 1f)) - Tree.DeltaTime;
    }

    public override Status Run()
    {
        var now = Tree.ElapsedTime;
        if (now > _predictedTimeEnd && _stateInfo?.Hash == _fullPathHash)
            return Status.Success;

        return now > _predictedTimeEnd + Grace ? Status.Success : Status.Running;
    }
}
