using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Movement;

/// <summary>Walks to the place under a key until the body reports it reached. Without a place it waits.</summary>
public sealed class TargetNode : Task
{
    private ITreeMovementable? _movementable;
    private SceneObject? _currentTarget;

    public required string TargetName { get; init; }

    public override void OnStart()
    {
        _movementable = Blackboard.Get("Movementable") as ITreeMovementable;
        _movementable?.MoveTo(null);
    }

    public override void OnEnter()
    {
        _currentTarget = Blackboard.Get(TargetName) as SceneObject;
        _movementable?.MoveTo(_currentTarget);
    }

    public override Status Run() =>
        _currentTarget is not null && _movementable is { IsReached: true } ? Status.Success : Status.Running;
}
