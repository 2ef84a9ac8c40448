using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Player.Rooms.Modificators;

/// <summary>Moves what hangs on the wall that goes when the room opens, so that nothing is left in mid-air.</summary>
public sealed class WallItemsReplaceModificator : RoomModificator, IActivityModificator
{
    [Inject]
    private readonly PhysicsSystem? _physics;

    /// <summary>A box around the old wall. Unlike other areas, it turns with its object.</summary>
    public required BoundedArea WallOverlapArea { get; init; }

    /// <summary>Where the middle of that box moves to.</summary>
    public required SceneObject ReplaceOrigin { get; init; }

    public required LayerMask LayerMask { get; init; }

    public void OnToggleEnable(bool isEnable)
    {
        // Saved rooms reopen before the scene is injected, and their items were saved where they were moved to.
        if (!isEnable || _physics is null)
            return;

        var box = WallOverlapArea.Bounds;
        List<Collider> found = [];
        _physics.Overlap(new(box.Center, WallOverlapArea.Owner.Rotation, box.Extents), found, LayerMask);

        var items = found.Select(collider => collider.Owner.GetInParents<VerticalTransportedObject>());
        foreach (var item in items.OfType<VerticalTransportedObject>().Distinct())
            item.ReplaceTo(item.Owner.Position + ReplaceOrigin.Position - box.Center);
    }

    protected override void OnInit() => WallOverlapArea.Owner.SetActive(false);
}
