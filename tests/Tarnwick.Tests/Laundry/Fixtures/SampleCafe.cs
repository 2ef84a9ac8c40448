/*
 * Builds cafe templates in code: goods that can be carried and delivered, and a counter to deliver
 * them to. Good wraps a block-shaped body in an item config, and Counter lines up delivery places
 * and adds a bin with its sound handler. GoodView reports the bounds of its own collider, so drawn
 * shape, physics and stacking size all follow from one number.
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
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>Cafe goods with a small box of a body each, and a counter of places with a bin beside it.</summary>
internal static class SampleCafe
{
    public static readonly Material SeeThrough = Material.Glass;

    /// <summary>A good whose body is <paramref name="size"/> across, standing on its base.</summary>
    public static ItemConfig Good(ItemType type, int revenue = 5, float size = 0.1f) =>
        SampleItems.Of(type, new FoodDataConfig { Prefab = Body(size), Product = new(2, revenue) }, price: 2, revenue: revenue);

    /// <summary>A counter of <paramref name="areas"/> places a foot apart, and a bin at its end.</summary>
    public static Template Counter(int areas, SoundEnum binSound = SoundEnum.CAFE_TRASH_REMOVE) => new("Counter", root =>
    {
        List<ItemDeliverArea> places = [];
        for (var i = 0; i < areas; i++)
        {
            // Places run along X from the counter's origin at a height of 1, so three of them
            // stand at 0, 0.3 and 0.6.
            var place = root.AddChild($"Place {i}", new(i * 0.3f, 1f, 0f));
            var point = place.AddChild("Point");
            places.Add(place.Add(new ItemDeliverArea { Point = point, OpacityMaterial = SeeThrough, Collider = place.Add(new BoxCollider()) }));
        }

        root.Add(new DeliverGroup { DeliverAreas = places });
        var can = root.AddChild("Bin", new(-0.5f, 0.9f, 0f));
        // The sound handler is made first because the bin is given it on creation. The bin's point
        // lies 0.6 below the bin, at a height of 0.3.
        var sound = can.Add(new TrashBinSoundHandler { TrashRemoveSound = binSound });
        can.Add(new TrashBin { Point = can.AddChild("Bottom", new(0f, -0.6f, 0f)), SoundHandler = sound });
    });

    private static Template Body(float size) => new("Good", root =>
    {
        // The block is centred on X and Z but starts at height 0: a size of 0.1 spans -0.05 to
        // 0.05 across and 0 to 0.1 upwards.
        var mesh = root.Add(new MeshView(new MeshBuilder().Block(new(-size / 2f, 0f, -size / 2f), new(size / 2f, size, size / 2f), Color.White).Build()));
        // The centre is raised by half the size so that the collider covers the same space as the
        // mesh.
        var box = root.Add(new BoxCollider { Size = new(size), Center = new(0f, size / 2f, 0f) });
        root.Add(new PainterMaterial { AllMeshes = [mesh], TransparentMaterial = Material.Matte });
        root.Add(new GoodView { Collider = box });
    });

    private sealed class GoodView : Item, IDeliverable
    {
        public required BoxCollider Collider { get; init; }

        public override bool IsBusy => false;

        /// <summary>
        /// Size and centre are in the good's own space, and the centre is above its base.
        /// </summary>
        public Vector3 BoundSize => Collider.Size;

        public Vector3 BoundCenter => Collider.Center;
    }
}
