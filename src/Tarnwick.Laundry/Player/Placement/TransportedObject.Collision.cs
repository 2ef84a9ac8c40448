using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Placement.Snapping;

namespace Tarnwick.Laundry.Player.Placement;

public abstract partial class TransportedObject
{
    public const string UnsupportedTerm = "loc_place_unsupported";
    public const string BlockedTerm = "loc_place_blocked";

    /// <summary>The layers that can hold the object up, be in its way or be snapped to.</summary>
    public LayerMask CollisionMask { get; init; } = new(1023);

    public bool IsSnappingEnabled { get; set; } = true;

    /// <summary>It lines up with neighbours that have all of these flags.</summary>
    public SnappingFlag SnapsTo { get; set; }

    /// <summary>What the preview last showed.</summary>
    public bool CanBePlaced { get; private set; }

    /// <summary>Why the spot last judged was refused, as a "Screens" phrase; null when it was not.</summary>
    public string? RefusalTerm { get; private set; }

    /// <summary>The axis of the surfaces that it can be put on.</summary>
    public abstract SurfaceAxis TargetAxis { get; }

    public Vector3 WorldHalfExtents => Parts.FreeZoneCollider.Volume.HalfExtents;
    public Vector3 WorldCenter => Parts.FreeZoneCollider.Volume.Center;

    [Inject]
    protected PhysicsSystem Physics { get; private set; }

    public bool HasCollision()
    {
        using var colliders = GetBoundColliders();
        return HasCollision(colliders.Items);
    }

    /// <summary>As <see cref="HasCollision()"/>, and shows the result.</summary>
    public bool CheckCollisionWithUpdate()
    {
        using var colliders = GetBoundColliders();
        var isFloating = colliders.Items.Count == 0;
        var hasCollision = HasCollision(colliders.Items);
        CanBePlaced = !isFloating && !hasCollision;
        RefusalTerm = isFloating ? UnsupportedTerm : hasCollision ? BlockedTerm : null;

        var materials = Parts.MaterialConfig;
        Parts.PainterMaterial.Paint(isFloating ? materials.Fly : hasCollision ? materials.Wrong : materials.Correct);
        return hasCollision;
    }

    /// <summary>What reaches into the free zone, other than the object itself and the player, who may stand there.</summary>
    public BorrowedList<Collider> GetBoundColliders()
    {
        var colliders = BorrowedList<Collider>.Take();
        Physics.Overlap(Parts.FreeZoneCollider.Volume, colliders.Items, CollisionMask);
        for (var i = colliders.Items.Count - 1; i >= 0; i--)
        {
            if (colliders.Items[i].Owner.IsWithin(Owner) || IsPlayer(colliders.Items[i]))
                colliders.Items.RemoveAt(i);
        }

        return colliders;
    }

    protected virtual bool HasCollision(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.Owner.Get<ISurface>() is not { } surface || !IsValidSurface(surface))
                return true;
        }

        return IsPlayerInBody();
    }

    protected virtual bool IsValidSurface(ISurface surface) => surface.Axis == TargetAxis;

    private static bool IsPlayer(Collider collider) => collider.Owner.Get<IPlayer>() is not null;

    private bool IsPlayerInBody()
    {
        using var colliders = BorrowedList<Collider>.Take();
        for (var i = 0; i < Parts.Colliders.Count; i++)
            Physics.Overlap(Parts.Colliders[i].Volume, colliders.Items, CollisionMask);
        return colliders.Items.Exists(IsPlayer);
    }
}
