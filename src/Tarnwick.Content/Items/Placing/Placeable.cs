using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Snapping;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Content.Items.Placing;

/// <summary>Where an item's model has its origin: under its feet, in the middle of its back, or on its top.</summary>
public enum Mount
{
    Floor,
    Wall,
    Ceiling,
}

/// <summary>How one kind of item is moved and placed. Make one for each kind, since its copies share a mesh.</summary>
/// <param name="size">The box around the model.</param>
/// <param name="surface">The floors and ceilings that take it.</param>
public sealed class Placeable(Vector3 size, SurfaceType surface)
{
    // How far the free zone reaches into what holds the item. One that touches nothing counts as floating.
    private const float Dip = 0.02f;

    public Mount Mount { get; init; }

    /// <summary>The depth of floor in front of it that other items must leave free.</summary>
    public float Clearance { get; init; }

    /// <summary>Whether it is drawn to the walls, and to its neighbours along them.</summary>
    public bool Snaps { get; init; } = true;

    /// <summary>It lines up only with neighbours that have these flags too.</summary>
    public SnappingFlag SnapsTo { get; init; }

    /// <summary>Two floor items of the same kind can stand one on the other.</summary>
    public PlaceableOnTopType? Stacks { get; init; }

    private Vector3 ToHolder => Mount switch { Mount.Floor => Vector3.Down, Mount.Wall => Vector3.Back, _ => Vector3.Up };

    // Models face toward -Z, but the root of a wall item points out of its wall.
    private Vector3 ModelTurn => new(0f, Mount == Mount.Wall ? 180f : 0f, 0f);

    private Bounds Body => Bounds.Around(-ToHolder * size / 2f, size);
    private Bounds FreeZone => Body.Including(BodyMovedBy(ToHolder * Dip)).Including(BodyMovedBy(Vector3.Back * Clearance));
    private Mesh Area => field ??= PlaceArea.Around(size, Mount, Clearance);

    /// <summary>Gives a template's root all that placing needs. The item's own component goes on the same root.</summary>
    /// <param name="addModel">Adds the meshes to the object that it is handed.</param>
    public TransportedObject AddTo(SceneObject root, Action<SceneObject> addModel)
    {
        var body = root.MakeSolid(Body, Layers.Items);
        var model = root.AddChild("Model", euler: ModelTurn);
        addModel(model);

        var area = root.AddModel("Place area", Area, yaw: ModelTurn.Y, castsShadows: false);
        area.SetActive(false);
        var effects = PlacementLook.AddEffects(root, ToHolder, Body);
        var transported = Form(new()
        {
            Colliders = [body],
            BoundsCollider = AddZone(root, "Bounds", Body, Layers.Zones),
            FreeZoneCollider = AddZone(root, "Free zone", FreeZone, Clearance > 0f ? Layers.Clearances : Layers.Zones),
            PainterMaterial = root.Add(PlacementLook.Painter(root.GetAllInChildren<MeshView>(includeInactive: true))),
            MaterialConfig = PlacementLook.Previews,
            PlaceArea = area,
            OnPlacedFeedback = root.Add(PlacementLook.Bounce(model)),
            OnTakedFeedback = root.Add(PlacementLook.Shrink()),
            PlaceVfx = effects,
            RemoveObjectVfx = effects,
        });
        (transported.IsSnappingEnabled, transported.SnapsTo) = (Snaps, SnapsTo);
        transported.OffsetLookAtAngle = new(0f, 180f - ModelTurn.Y, 0f);
        root.Add(new RaycastableObject());
        return root.Add(transported);
    }

    private static BoxCollider AddZone(SceneObject root, string name, Bounds box, int layer)
    {
        var zone = root.AddChild(name).MakeSolid(box, layer);
        zone.IsTrigger = true;
        return zone;
    }

    private Bounds BodyMovedBy(Vector3 offset) => Bounds.Around(Body.Center + offset, size);

    private TransportedObject Form(PlacementParts parts) => (Mount, Stacks) switch
    {
        (Mount.Wall, _) => new VerticalTransportedObject(parts),
        (Mount.Ceiling, _) => new HangingTransportedObject(parts) { RequireSurface = surface },
        (_, { } kind) => new PlacebleOnTopTransportedObject(parts) { RequireSurface = surface, InteractionType = kind },
        _ => new HorizontalTransportedObject(parts) { RequireSurface = surface },
    };
}
