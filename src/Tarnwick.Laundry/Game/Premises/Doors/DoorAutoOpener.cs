using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Sensors;

namespace Tarnwick.Laundry.Game.Premises.Doors;

/// <summary>Opens a shut door that comes into view ahead of its object. It never closes one.</summary>
public sealed class DoorAutoOpener : Component
{
    private PhysicsSystem _physics;
    private FieldOfView3D _sensor;
    private Vector3 _lastPosition;

    /// <summary>Where the rays start.</summary>
    public required SceneObject Point { get; init; }

    public required float FieldOfView { get; init; }
    public required int RayCount { get; init; }
    public required float ViewDistance { get; init; }
    public required LayerMask LayerMask { get; init; }

    [Inject]
    public void Construct(PhysicsSystem physics)
    {
        _physics = physics;
        _sensor = new(physics, Point, FieldOfView, RayCount);
    }

    protected override void OnLateUpdate()
    {
        // Mostly no door is near, and one overlap finds that out for less than the rays would.
        if (!_physics.IsOccupied(Volume.Sphere(Point.Position, ViewDistance), LayerMask))
            return;

        var (position, last) = (Owner.Position, _lastPosition);
        _lastPosition = position;
        if (_sensor.GetTarget(Owner.Forward, ViewDistance, LayerMask)?.Target?.Get<DoorAnim>() is not { } leaf)
            return;

        if (!leaf.IsOpened)
            leaf.Interact(position);
        else if (leaf.Owner.GetInParents<DoorwayObject>() is { } doorway && IsApproaching(doorway.Owner.Position, position, last))
            doorway.GiveWay(position);
    }

    // Only on the way to the doorway: whoever has just come through leaves the doors as they pushed them.
    private static bool IsApproaching(Vector3 doorway, Vector3 position, Vector3 last) =>
        Vector3.Dot((position - last).Flat, (doorway - position).Flat) > 0f;
}
