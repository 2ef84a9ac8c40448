/*
 * Places an item on the surface a ray meets. A miss puts it at the ray's far end, while a hit
 * turns it to face out only if the surface is vertical.
 */
using Tarnwick.Engine.Physics;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Placement;

/// <summary>Hangs on a wall, with its forward pointing out of it.</summary>
public sealed class VerticalTransportedObject(PlacementParts parts) : TransportedObject(parts)
{
    public override SurfaceAxis TargetAxis => SurfaceAxis.VERTICAL;

    /// <summary>Only the wall turns it.</summary>
    public override void Rotate(Vector2 direction)
    {
    }

    public override void ReplaceTo(RayHit? hit, IRaycastProperty replaceObjectProperty)
    {
        base.ReplaceTo(hit, replaceObjectProperty);
        if (hit is not { } aim)
        {
            SetPosition(replaceObjectProperty.Origin + replaceObjectProperty.Direction);
            return;
        }

        var surface = aim.Target?.Get<ISurface>();
        if (surface?.Axis == TargetAxis && HeadingOf(aim.Normal) is { } yaw)
            RotateTo(new(0f, yaw, 0f));
        // Any surface takes the item, even one with the wrong axis; a hit on something without a
        // surface leaves it where it is.
        SetPosition(surface is null ? Owner.Position : aim.Point);
    }
}
