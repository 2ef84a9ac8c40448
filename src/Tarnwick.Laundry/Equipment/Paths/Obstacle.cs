using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Paths;

/// <summary>A blocker that never moves, such as the boards across a locked room.</summary>
public sealed class Obstacle : Component, IPathObstacle
{
    public required BoxCollider Collider { get; init; }
    public IReadOnlyList<GraphUpdateDecorator>? GraphUpdates { get; init; }
    public bool ShouldApplyGraphUpdate { get; set; } = true;

    public Bounds Bounds => Collider.Bounds;
}
