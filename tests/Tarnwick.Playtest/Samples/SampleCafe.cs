/*
 * Builds cafe goods and a counter to deliver them to, from plain shapes made in code. Good wraps a
 * can template in an item config, and the can's root carries a GoodView that reports its bounds
 * from the can's collider. Counter lays out the delivery places, gathers them into one group and
 * adds a bin with its sound. Both templates have their base at height zero.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.Placement.Previews;

namespace Tarnwick.Playtest.Samples;

/// <summary>Cafe goods shaped as cans, and a counter of places with a bin at its end, for tests and tours.</summary>
public static class SampleCafe
{
    /// <summary>
    /// The one material for all the delivery places: glass, tinted and a little under half opaque.
    /// </summary>
    public static readonly Material SeeThrough = Material.Glass with { Color = Color.FromRgb(0x8FD3C1).WithAlpha(0.45f) };

    /// <summary>A can <paramref name="size"/> across, standing on its base.</summary>
    public static ItemConfig Good(ItemType type, int revenue = 5, float size = 0.1f) =>
        SampleItems.Of(type, new FoodDataConfig { Prefab = Can(size), Product = new(2, revenue) }, price: 2, revenue: revenue);

    /// <summary>A counter with <paramref name="areas"/> places 0.3 m apart along its top, and a bin at its left end.</summary>
    public static Template Counter(int areas, SoundEnum binSound = SoundEnum.CAFE_TRASH_REMOVE) => new("Counter", root =>
    {
        // Leaves 0.25 m beyond the first and last place. With 4 areas the length is 1.4 and the
        // centre 0.45, so the counter runs from -0.25 to 1.15 around places at 0 to 0.9.
        var length = areas * 0.3f + 0.2f;
        // The slab is centred at 0.92 and 0.04 thick, so its top is at 0.94, the height at which
        // the places are set; change them together.
        root.Add(new MeshView(new MeshBuilder()
            .Box(new(length / 2f - 0.25f, 0.45f, 0f), new(length, 0.9f, 0.5f), Color.FromRgb(0xF4EDE0), bevel: 0.03f)
            .Box(new(length / 2f - 0.25f, 0.92f, 0f), new(length + 0.04f, 0.04f, 0.54f), Color.FromRgb(0x1F8A8C), bevel: 0.01f)
            .Build()));
        List<ItemDeliverArea> places = [];
        for (var i = 0; i < areas; i++)
        {
            var place = root.AddChild($"Place {i}", new(i * 0.3f, 0.94f, 0f));
            var point = place.AddChild("Point");
            // The collider is added to the place while the area is being built, so both sit on the
            // same object.
            places.Add(place.Add(new ItemDeliverArea { Point = point, OpacityMaterial = SeeThrough, Collider = place.Add(new BoxCollider()) }));
        }

        // Added after the loop, when the list holds all the places.
        root.Add(new DeliverGroup { DeliverAreas = places });
        // A thrown good starts a hand's breadth over the rim and drops inside.
        var can = root.AddChild("Bin", new(-0.6f, 1f, 0f));
        // Heights are relative to the bin's origin at 1 m, so the cylinder stands on the floor
        // with its rim at 0.7 m, and Bottom below lies at 0.3 m.
        can.Add(new MeshView(new MeshBuilder()
            .Cylinder(new(0f, -1f, 0f), new(0f, -0.3f, 0f), 0.2f, Color.FromRgb(0x1D2D44), bevel: 0.02f)
            .Build()));
        var sound = can.Add(new TrashBinSoundHandler { TrashRemoveSound = binSound });
        can.Add(new TrashBin { Point = can.AddChild("Bottom", new(0f, -0.7f, 0f)), SoundHandler = sound });
    });

    private static Template Can(float size) => new("Good", root =>
    {
        // The band covers the middle 30 percent of the height and is 2 mm wider in radius, so its
        // surface does not coincide with the can's.
        var mesh = root.Add(new MeshView(new MeshBuilder()
            .Cylinder(Vector3.Zero, new(0f, size, 0f), size / 2f, Color.FromRgb(0xFF7A66), bevel: size / 10f)
            .Cylinder(new(0f, size * 0.35f, 0f), new(0f, size * 0.65f, 0f), size / 2f + 0.002f, Color.FromRgb(0xF4EDE0))
            .Build()));
        // A cube as wide as the can, raised by half its size so that its base is level with the
        // can's.
        var box = root.Add(new BoxCollider { Size = new(size), Center = new(0f, size / 2f, 0f) });
        root.Add(new PainterMaterial { AllMeshes = [mesh], TransparentMaterial = Material.Matte });
        root.Add(new GoodView { Collider = box });
    });

    /// <summary>
    /// The least an item needs to be delivered: never busy, with bounds read from the collider so
    /// they follow the can's size.
    /// </summary>
    private sealed class GoodView : Item, IDeliverable
    {
        public required BoxCollider Collider { get; init; }

        public override bool IsBusy => false;

        public Vector3 BoundSize => Collider.Size;

        public Vector3 BoundCenter => Collider.Center;
    }
}
