/*
 * Holds the walk shared by nodes that differ in where they go: a subclass calls SetTarget from
 * OnEnter, Run measures the remaining distance, and OnExit clears both targets and halts the body.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Movement;

/// <summary>Walks the NPC's body to a target chosen on entry, until it is nearer than <see cref="Distance"/>; leaving stops it.</summary>
public abstract class SetTargetBase : Task
{
    [Inject] private readonly ITreeMovementable _movementable;

    public SceneObject? CurrentTarget { get; private set; }
    public SceneObject? CurrentLookTarget { get; private set; }

    /// <summary>In metres.</summary>
    public float Distance { get; init; } = 0.1f;

    protected ITreeMovementable Movementable => _movementable;

    public override Status Run()
    {
        // Leaving clears the target, so an entry that sets none fails here.
        if (CurrentTarget is null)
            return Status.Failure;

        // The limit itself does not count: with Distance 0.5, a body 0.5 away is still Running and
        // one at 0.4 succeeds.
        return Vector3.Distance(CurrentTarget.Position, _movementable.Owner.Position) < Distance ? Status.Success : Status.Running;
    }

    public override void OnExit()
    {
        (CurrentTarget, CurrentLookTarget) = (null, null);
        _movementable.MoveTo(null);
        _movementable.LookAt(null);
    }

    protected void SetTarget(SceneObject target)
    {
        CurrentTarget = target;
        _movementable.MoveTo(target);
    }

    /// <summary>
    /// Facing has no part in the result, as Run tests distance alone.
    /// </summary>
    protected void SetLookAt(SceneObject target)
    {
        CurrentLookTarget = target;
        _movementable.LookAt(target);
    }
}
