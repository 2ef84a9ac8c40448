using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Movement;

/// <summary>
/// Walks the points under "RoutePath" in turn, from <see cref="Counter"/> on, and succeeds at the end of the route. The count
/// carries over from one entry to the next, so a finished route stays finished. Without a route it fails.
/// </summary>
public sealed class RouteNode : Task
{
    private ITreeMovementable? _movementable;
    private IReadOnlyList<SceneObject>? _routePoints;
    private SceneObject? _point;
    private int _counter;

    /// <summary>The index of the first point to walk to.</summary>
    public int Counter { get => _counter; init => _counter = value; }

    /// <summary>How near a point counts as reached, in metres.</summary>
    public float MinDistance { get; init; } = 1f;

    public override void OnStart()
    {
        _movementable = Blackboard.Get("Movementable") as ITreeMovementable;
        _routePoints = Blackboard.Get("RoutePath") as IReadOnlyList<SceneObject>;
        _movementable?.MoveTo(null);
    }

    public override Status Run()
    {
        if (_movementable is null || _routePoints is null)
            return Status.Failure;
        if (_counter >= _routePoints.Count)
            return Status.Success;

        if (_point is null)
        {
            _point = _routePoints[_counter];
            _movementable.MoveTo(_point);
            return Status.Running;
        }

        if (Vector3.Distance(_point.Position, _movementable.Owner.Position) <= MinDistance)
            (_point, _counter) = (null, _counter + 1);
        return _counter >= _routePoints.Count ? Status.Success : Status.Running;
    }
}
