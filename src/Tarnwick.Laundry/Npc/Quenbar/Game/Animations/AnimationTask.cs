using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Animations;

/// <summary>
/// Asks the NPC's animator for a move once per entry, waits for the animator to have taken it up (at least one tick, and no
/// blend under way), and then notes the state it is in under "TargetAnimHash" for a <see cref="WaitAnimationEndNode"/>.
/// </summary>
public abstract class AnimationTask : Task
{
    public const string TargetAnimHashKey = "TargetAnimHash";

    private float _enterTimer;

    protected IAnimable? Animable { get; private set; }

    /// <summary>Whether the move has been asked for since the last entry that reset it.</summary>
    protected bool IsCalled { get; set; }

    public override void OnStart() => Animable = Blackboard.Get("Animable") as IAnimable;

    public override void OnEnter()
    {
        _enterTimer = Tree.ElapsedTime;
        IsCalled = false;
    }

    public override Status Run()
    {
        if (Animable is not { } animable)
            return Status.Failure;

        if (!IsCalled)
        {
            Play(animable);
            IsCalled = true;
        }

        if (animable.IsInTransition() || Tree.ElapsedTime < _enterTimer + Tree.DeltaTime)
            return Status.Running;

        Blackboard.Set(TargetAnimHashKey, animable.GetHash());
        return Status.Success;
    }

    protected abstract void Play(IAnimable animable);

    /// <summary>Marks the entry only, leaving the move asked for once in the node's life.</summary>
    protected void MarkEntry() => _enterTimer = Tree.ElapsedTime;
}
