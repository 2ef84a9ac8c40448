using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Placement.Snapping;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Placement;

/// <summary>Stands on the floor, and snaps against walls and its neighbours along them.</summary>
public class HorizontalTransportedObject(PlacementParts parts) : TransportedObject(parts)
{
    private Snapper _snapper;

    /// <summary>It can stand on a surface that has any of these types.</summary>
    public required SurfaceType RequireSurface { get; init; }

    public override SurfaceAxis TargetAxis => SurfaceAxis.HORIZONTAL;

    /// <summary>The way from the object to what holds it.</summary>
    protected virtual Vector3 Footing => -Owner.Up;

    public override void ReplaceTo(RayHit? hit, IRaycastProperty replaceObjectProperty)
    {
        base.ReplaceTo(hit, replaceObjectProperty);
        if (hit is { } aim)
        {
            // Sought on this side of what was hit: the ray's end may lie beyond a wall, over lower ground.
            var height = IsOnFooting(aim) ? aim.Point.Y : GetGroundVerticalAxis(Snapper.JustOff(aim));
            SetPosition(_snapper.Snap(aim) with { Y = height });
            return;
        }

        var end = replaceObjectProperty.Origin + replaceObjectProperty.Direction;
        SetPosition(end with { Y = GetGroundVerticalAxis(end) });
    }

    protected override bool IsValidSurface(ISurface surface) =>
        base.IsValidSurface(surface) && (surface.Type & RequireSurface) != SurfaceType.None;

    protected virtual float GetGroundVerticalAxis(Vector3 from) =>
        ProbeFooting(from) is { } ground && ground.Target?.Get<ISurface>()?.Axis == TargetAxis ? ground.Point.Y : 0f;

    protected RayHit? ProbeFooting(Vector3 from) =>
        Physics.Raycast(new(from, Footing), out var hit, float.MaxValue, CollisionMask, Triggers.Ignore) ? hit : null;

    // A ceiling is level too, but faces the wrong way to be stood on.
    private bool IsOnFooting(RayHit hit) =>
        hit.Target?.Get<ISurface>() is { } surface && IsValidSurface(surface) && Vector3.Dot(hit.Normal, Footing) < 0f;

    [Inject]
    private void Construct(IObjectsSnappingSettings objectsSnappingSettings, PhysicsSystem physics) =>
        _snapper = new(this, objectsSnappingSettings, physics);
}
