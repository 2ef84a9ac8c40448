/*
 * Lets a carried floor object settle on another of the same interaction type as well as on the
 * floor. On each carried frame ReplaceTo first leaves the last target, then either jumps to the
 * top of an object that Accepts allows or follows the ray as the base class does. Hovering sets
 * LastTarget alone; the object below learns of it through Link once Place succeeds. ReplacingStart
 * must run before the first ReplaceTo, because it keeps the parent that ReturnToOldPosition
 * restores.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Laundry.Npc.Movement;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Placement.Stacking;

/// <summary>A floor object that can also stand on another of its kind.</summary>
public sealed class PlacebleOnTopTransportedObject(PlacementParts parts) : HorizontalTransportedObject(parts), IPlaceableOnTop
{
    private const float SeatTolerance = 0.05f;
    private const float HeightTolerance = 0.1f;

    private IPlaceableOnTop? _cachedParent;

    public required PlaceableOnTopType InteractionType { get; init; }

    /// <summary>Where people stand to use it, which stays on the floor when the object does not.</summary>
    public GroundPoint? GroundPoint { get; set; }

    /// <summary>What it stands on or hovers over.</summary>
    public IPlaceableOnTop? LastTarget { get; private set; }

    public IPlaceableOnTop? Child { get; private set; }
    public IPlaceableOnTop? Parent => Item.IsTransfering ? _cachedParent : LastTarget;
    public bool HasChild => Child is not null;
    public bool HasParent => Parent is not null;
    /// <summary>
    /// This takes the origin to be at the base: a half extent of 0.4 puts the top 0.8 above it.
    /// </summary>
    public Vector3 TopBound => Owner.Position + Vector3.Up * (2f * Parts.BoundsCollider.Volume.HalfExtents.Y);
    public override bool CanBeTaked => !HasChild && base.CanBeTaked;

    public void Link(IPlaceableOnTop placeable) => Child = placeable;

    public void Unlink(IPlaceableOnTop placeable)
    {
        // An object that merely hovered here unlinks too, and must not clear another one's link.
        if (Child == placeable)
            Child = null;
    }

    public void SetParent(IPlaceableOnTop? placeable)
    {
        LastTarget = placeable;
        TogglePlaceArea(false);
    }

    public override void ReplacingStart()
    {
        base.ReplacingStart();
        // ReplaceTo clears LastTarget, so the old parent is kept here for Parent and for a move
        // that is given up.
        _cachedParent = LastTarget;
    }

    /// <summary>On a stack it keeps the rotation of the object below.</summary>
    public override void Rotate(Vector2 direction)
    {
        if (LastTarget is null)
            base.Rotate(direction);
    }

    public override void ReplaceTo(RayHit? hit, IRaycastProperty replaceObjectProperty)
    {
        // Until it is unlinked, the object it was lifted from still has a child, and Accepts would
        // refuse to take it back.
        LeaveStack();
        if (hit?.Target?.Get<IPlaceableOnTop>() is not { } below || !Accepts(below))
        {
            base.ReplaceTo(hit, replaceObjectProperty);
            return;
        }

        CheckCollisionWithUpdate();
        SetPosition(below.TopBound);
        Rotate(below.Owner.Rotation);
        SetParent(below);
    }

    public override void Place(Action? onPlaceSeccess)
    {
        base.Place(() =>
        {
            // Runs once the spot has passed and before the placed event, so listeners find the two
            // already linked.
            LastTarget?.Link(this);
            onPlaceSeccess?.Invoke();
        });
        PostUpdate();
    }

    // Whatever it was hovering over when the move was given up has nothing to do with it any more.
    public override void ReturnToOldPosition(Vector3 position, Quaternion rotation)
    {
        LastTarget = _cachedParent;
        LastTarget?.Link(this);
        base.ReturnToOldPosition(position, rotation);
    }

    public override Routine Remove()
    {
        LeaveStack();
        return base.Remove();
    }

    public override void PostUpdate() => GroundPoint?.Recalculate();

    protected override void OnPutAway()
    {
        LeaveStack();
        // Otherwise the object above would still name this one as its parent after it returns as
        // another item.
        Child?.SetParent(null);
        (Child, _cachedParent) = (null, null);
        base.OnPutAway();
    }

    // The object that it sits on is not in its way. Anything else up there still is.
    protected override bool HasCollision(List<Collider> colliders)
    {
        using var others = BorrowedList<Collider>.Take();
        // CheckCollisionWithUpdate counts the colliders before this filter, so the seat still
        // holds the object up without blocking it.
        var seat = SeatAmong(colliders);
        foreach (var collider in colliders)
        {
            if (seat is null || !collider.Owner.IsWithin(seat.Owner))
                others.Items.Add(collider);
        }

        return base.HasCollision(others.Items);
    }

    private bool Accepts(IPlaceableOnTop below) =>
        below != this && !below.HasParent && !below.HasChild && below.InteractionType == InteractionType;

    private IPlaceableOnTop? SeatAmong(List<Collider> colliders)
    {
        if (MathF.Abs(Owner.Position.Y - LastTargetPosition.Y) > HeightTolerance)
            return null;

        foreach (var collider in colliders)
        {
            // With a top at 0.8, an origin straight above it at 0.83 is seated and one at 0.86 is
            // not. An object that already carries another is no seat.
            if (collider.Owner.Get<IPlaceableOnTop>() is { } below
                && (!below.HasChild || below.Child == this)
                && Vector3.Distance(below.TopBound, Owner.Position) <= SeatTolerance)
            {
                return below;
            }
        }

        return null;
    }

    private void LeaveStack()
    {
        LastTarget?.Unlink(this);
        LastTarget = null;
    }
}
