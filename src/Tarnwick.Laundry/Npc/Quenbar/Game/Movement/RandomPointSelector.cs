using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Movement;

/// <summary>
/// On each entry picks one of the points listed under <see cref="CollectionId"/> and writes it under
/// <see cref="SelectedPointId"/> before its child starts; succeeds once a point has ever been picked.
/// </summary>
public sealed class RandomPointSelector : Decorator
{
    private IReadOnlyList<SceneObject>? _points;
    private SceneObject? _target;

    public required string SelectedPointId { get; init; }
    public required string CollectionId { get; init; }

    public override void OnStart() => _points = Blackboard.Get(CollectionId) as IReadOnlyList<SceneObject>;

    public override void OnEnter()
    {
        RunChild();
        if (_points is not { Count: > 0 } points)
            return;

        _target = Dice.Shared.Pick(points);
        Blackboard.Set(SelectedPointId, _target);
    }

    public override Status Run() => _target is null ? Status.Failure : Status.Success;
}
