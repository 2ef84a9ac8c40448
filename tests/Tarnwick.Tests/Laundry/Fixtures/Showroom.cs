/*
 * Builds a small stage for placing items by sight: solids with surfaces that name what may stand
 * or hang on them, and a pair of eyes with a ray. A test takes or stands an item, turns the eyes
 * with Aim, which makes the hands follow the ray frame by frame, and then compares the item's pose
 * or material. The stage and the snapping settings are created before the constructor body runs,
 * which relies on both. Disposing the room disposes the stage.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Snapping;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>A room with walls at X = 3 and Z = 3, and a sunken yard for boxes all around.</summary>
internal sealed class Showroom : IDisposable
{
    public const float CeilingHeight = 3f;
    public const float YardLevel = -0.2f;

    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    private readonly SceneObject _eyes;
    private readonly RaycastProperty _ray;

    public Showroom()
    {
        // The container gets the very instance that the Snapping property exposes, so a test and
        // the code that resolves the settings share it.
        Stage.Container.Bind<IObjectsSnappingSettings>(Snapping);
        Add("Floor", new(-3f, -1f, -3f), new(3f, 0f, 3f), SurfaceAxis.HORIZONTAL, ~SurfaceType.None);
        // The yard runs on beneath the room, but its top is 0.2 below the floor's, so a ray
        // looking down inside the room meets the floor first.
        Add("Yard", new(-20f, -1f, -20f), new(20f, YardLevel, 20f), SurfaceAxis.HORIZONTAL, SurfaceType.DeliveryBoxes);
        Add("Ceiling", new(-3f, CeilingHeight, -3f), new(3f, 4f, 3f), SurfaceAxis.HORIZONTAL, SurfaceType.Decor);
        Add("Back wall", new(-3f, 0f, 3f), new(3f, CeilingHeight, 3.2f), SurfaceAxis.VERTICAL, SurfaceType.Decor);
        Add("Right wall", new(3f, 0f, -3f), new(3.2f, CeilingHeight, 3f), SurfaceAxis.VERTICAL, SurfaceType.Decor);

        _eyes = Stage.Root.AddChild("Eyes", new(0f, 2f, -1f));
        // From the eyes at (0, 2, -1) the farthest corner of the room, (3, 0, 3), is about 5.4
        // away, the root of 9 + 4 + 16, which is within the ray's 8.
        _ray = new(_eyes, 8f, Layers.Seen);

        void Add(string name, Vector3 from, Vector3 to, SurfaceAxis axis, SurfaceType type) =>
            Stage.Root.AddSolid(name, from, to).Owner.Add(new Surface { Axis = axis, Type = type });
    }

    /// <summary>A metre each way.</summary>
    public static Placeable Crate { get; } = new(Vector3.One, SurfaceType.Furniture);

    public Stage Stage { get; } = new();
    public ObjectsSnappingSettings Snapping { get; } = new();

    public static Template TemplateOf(Placeable kind) => new("Fixture", root =>
    {
        // The placeable and the SampleView share one root object, so a test can make the placed
        // item busy through IsInUse.
        kind.AddTo(root, model => model.AddModel("Cube", Cube));
        root.Add(new SampleView());
    });

    public static Material MaterialOf(TransportedObject item) => item.Parts.PainterMaterial.AllMeshes[0].Material;

    public static void AssertAt(Vector3 expected, TransportedObject item) =>
        Assert.True(Vector3.Distance(expected, item.Owner.Position) < 0.002f, $"At {item.Owner.Position}, not {expected}.");

    /// <summary>
    /// Compares the shortest turn between the angles and not their raw values, so a yaw of 359.98
    /// passes for an expected 0.
    /// </summary>
    public static void AssertYaw(float expected, TransportedObject item) =>
        Assert.Equal(0f, Scalar.DeltaAngle(expected, item.Owner.Euler.Y), 0.05f);

    /// <summary>
    /// Take builds on this: it stands the item at (-2, 0, -2), clear of the walls, before the hands
    /// pick it up.
    /// </summary>
    public TransportedObject Stand(Placeable kind, Vector3 position = default, float yaw = 0f) =>
        Hands.Stand(Stage.Container.Instantiate(TemplateOf(kind)), position, yaw);

    /// <summary>A new item, in hand.</summary>
    public TransportedObject Take(Placeable kind) => Hands.Take(Stand(kind, new(-2f, 0f, -2f)));

    /// <summary>Looks at a point for long enough that turns end and the preview catches up.</summary>
    public void Aim(TransportedObject item, Vector3 point, int frames = 20)
    {
        _eyes.LookAt(point);
        for (var i = 0; i < frames; i++)
        {
            // The hands follow the ray before the frame is stepped, so each step works from the
            // newest aim.
            Follow(item);
            Stage.Step();
        }
    }

    public void Follow(TransportedObject item) => Hands.Follow(item, _ray);

    /// <summary>
    /// The feet mark the middle of the base: the solid reaches 0.1 to each side in X and Z and 1.8
    /// up.
    /// </summary>
    public void AddPlayer(Vector3 feet) =>
        Stage.Root.AddSolid("Player", feet - new Vector3(0.1f, 0f, 0.1f), feet + new Vector3(0.1f, 1.8f, 0.1f), Layers.Player)
            .Owner.Add(new Bystander());

    public void Dispose() => Stage.Dispose();
}
