/*
 * Reads its target afresh at each entry, hands it to the body, then polls the body's own flag
 * until the turn is done.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Movement;

/// <summary>Turns the body to face what a key holds, and succeeds once it does.</summary>
public sealed class LookAtNode : Task
{
    private ITreeMovementable? _movementable;
    private SceneObject? _currentTarget;

    public string TargetName { get; init; } = "LookAtTarget";

    public override void OnStart()
    {
        _movementable = Blackboard.Get("Movementable") as ITreeMovementable;
        _movementable?.MoveTo(null);
    }

    public override void OnEnter()
    {
        _currentTarget = Blackboard.Get(TargetName) as SceneObject;
        _movementable?.LookAt(_currentTarget);
    }

    /// <summary>
    /// Without a body the pattern does not match, so the node stays Running instead of failing.
    /// </summary>
    public override Status Run() => _movementable is { IsLookAtTarget: true } ? Status.Success : Status.Running;
}
