/*
 * Assembles a car under a given scene object from a painted body, a trim and four wheels. Build
 * takes the two body meshes from a cache keyed by shape, and makes them with Paintwork and Trim
 * when the shape is new. The wheel mesh is shared by all cars, and the colour lives in the
 * material, so cars of one shape differ only in their paint. Lengthwise positions are measured
 * from the middle, with the nose at +Z.
 */
using System.Collections.Concurrent;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models;

/// <summary>A car that stands on the ground at its object's origin, and faces forward.</summary>
public static class CarModel
{
    private const float Half = CarShape.Width / 2f;
    private const float Sill = 0.24f;
    /// <summary>
    /// Half the width of a wheel opening, 0.07 more than the wheel's radius so that the tyre clears
    /// the body.
    /// </summary>
    private const float Arch = CarShape.WheelRadius + 0.07f;
    private const float CabinHalf = Half - 0.12f;

    // Side views are drawn with the nose toward +X, and this turns them to face forward.
    private static readonly Vector3 SideView = new(0f, -90f, 0f);

    /// <summary>
    /// Must stay above Wheel, whose initialiser reads it.
    /// </summary>
    private static readonly Color Rubber = Asphalt.Darker(0.35f);
    /// <summary>
    /// The shape's equality decides which cars share meshes. Entries are never removed, so each new
    /// shape keeps its meshes in memory.
    /// </summary>
    private static readonly ConcurrentDictionary<CarShape, (Mesh Paintwork, Mesh Trim)> Bodies = [];

    /// <summary>
    /// The axle lies along X. Around turns about Y, so the push tips that axis onto the axle. The
    /// slots are 0.27 long against the hub's 0.26, so they show 0.005 beyond each face.
    /// </summary>
    private static readonly Mesh Wheel = new MeshBuilder()
        .Cylinder(new(-0.12f, 0f, 0f), new(0.12f, 0f, 0f), CarShape.WheelRadius, Rubber, bevel: 0.05f, sides: 16)
        .Cylinder(new(-0.13f, 0f, 0f), new(0.13f, 0f, 0f), 0.2f, Cream, sides: 12)
        .Push(euler: new(0f, 0f, 90f))
        .Around(5, slot => slot.Box(new(0.12f, 0f, 0f), new(0.07f, 0.27f, 0.05f), Asphalt, bevel: 0f))
        .Build();

    /// <summary>
    /// Makes a copy, so the shared glossy material keeps its own colour.
    /// </summary>
    public static Material Paint(Color color) => Material.Glossy with { Color = color };

    public static CarParts Build(SceneObject car, CarShape shape, Color color)
    {
        // Threads that meet a new shape together may each build its meshes, but only one pair is
        // kept and returned to all.
        var (paintwork, trim) = Bodies.GetOrAdd(shape, static shape => (Paintwork(shape), Trim(shape)));
        car.AddChild("Trim").Add(new MeshView(trim));
        return new(
            car.AddChild("Paintwork").Add(new MeshView(paintwork) { Material = Paint(color) }),
            AddWheel(-1f, shape.Axle),
            AddWheel(1f, shape.Axle),
            AddWheel(-1f, -shape.Axle),
            AddWheel(1f, -shape.Axle),
            new(new(-Half, 0f, -shape.Length / 2f), new(Half, shape.Height, shape.Length / 2f)));

        // The side is -1 or 1. The centre sits one radius up, so the tyre just touches the ground.
        SceneObject AddWheel(float side, float axle) =>
            car.AddChild("Wheel", new(side * (Half - 0.1f), CarShape.WheelRadius, axle)).Add(new MeshView(Wheel)).Owner;
    }

    private static Mesh Paintwork(CarShape shape)
    {
        var (end, waist, (cabin, roof)) = (shape.Length / 2f, shape.Waist, (shape.Cabin, shape.Roof));
        // Runs from tail to nose along the underside, then back over the top. The rear arch must
        // come first, or the outline would cross itself.
        Vector2[] flank =
        [
            new(-end, Sill), .. WheelArch(-shape.Axle), .. WheelArch(shape.Axle), new(end, Sill),
            new(end, waist - 0.24f), new(end - 0.2f, waist - 0.09f), new(cabin.Front, waist),
            new(0.1f - end, waist), new(-end, waist - 0.14f),
        ];
        // The roof slab is 0.12 thick, so its centre lies 0.06 below the car's full height.
        var (middle, top) = ((roof.Front + roof.Rear) / 2f, shape.Height - 0.06f);
        (float Foot, float Head)[] pillars = [(cabin.Front, roof.Front), (middle, middle), (cabin.Rear, roof.Rear)];
        return new MeshBuilder()
            .Push(euler: SideView).Extrude(default, flank, CarShape.Width, Color.White, bevel: 0.06f).Pop()
            .Box(new(0f, top, middle), new(2f * CabinHalf + 0.1f, 0.12f, roof.Front - roof.Rear + 0.16f), Color.White, 0.05f)
            .Mirrored(side =>
            {
                // Each pillar starts 0.04 below the waist and ends in the middle of the roof slab,
                // which hides both ends.
                foreach (var (foot, head) in pillars)
                    side.Cylinder(new(CabinHalf, waist - 0.04f, foot), new(CabinHalf, top, head), 0.045f, Color.White, sides: 6);
                side.Box(new(Half + 0.03f, waist + 0.08f, cabin.Front - 0.2f), new(0.2f, 0.12f, 0.08f), Color.White, 0.03f);
            })
            .Build();
    }

    /// <summary>
    /// Seven points over half an ellipse, from tail to nose: i = 0 gives (axle - Arch, Sill), i = 3
    /// the top at Sill + Arch + 0.08, and i = 6 (axle + Arch, Sill).
    /// </summary>
    private static IEnumerable<Vector2> WheelArch(float axle) => Enumerable.Range(0, 7)
        .Select(i => new Vector2(axle - float.CosPi(i / 6f) * Arch, Sill + float.SinPi(i / 6f) * (Arch + 0.08f)));

    private static Mesh Trim(CarShape shape)
    {
        var (end, waist, top) = (shape.Length / 2f, shape.Waist, shape.Height - 0.06f);
        // One solid block fills the cabin, from just below the waist up into the roof slab, so no
        // gap shows at either edge.
        Vector2[] glass =
        [
            new(shape.Cabin.Rear, waist - 0.03f), new(shape.Cabin.Front, waist - 0.03f),
            new(shape.Roof.Front, top), new(shape.Roof.Rear, top),
        ];
        // Around(2) repeats the bumper at the tail, while lamps are placed by hand because front
        // and rear differ. The glass comes last, after the switch to the glossy material.
        return new MeshBuilder()
            .Block(new(0.2f - Half, Sill - 0.04f, 0.15f - end), new(Half - 0.2f, 0.72f, end - 0.3f), Rubber)
            .Box(new(0f, waist - 0.35f, end), new(0.66f, 0.15f, 0.04f), Navy)
            .Around(2, bumper => bumper
                .Box(new(0f, 0.34f, end - 0.04f), new(CarShape.Width + 0.05f, 0.17f, 0.24f), Steel.Lighter(0.3f), bevel: 0.05f)
                .Box(new(0f, 0.34f, end + 0.08f), new(0.42f, 0.11f, 0.02f), Butter, bevel: 0f))
            .Mirrored(side => side
                .Box(new(Half, waist - 0.14f, (shape.Roof.Front + shape.Roof.Rear) / 2f + 0.18f), new(0.04f, 0.04f, 0.17f), Cream)
                .Box(new(0.64f, waist - 0.28f, -end), new(0.2f, 0.14f, 0.05f), Color.FromRgb(0xD8262F))
                .Box(new(0.49f, waist - 0.28f, -end), new(0.1f, 0.14f, 0.05f), Cream)
                .Cylinder(new(0.58f, waist - 0.32f, end - 0.1f), new(0.58f, waist - 0.32f, end + 0.02f), 0.13f, Steel, sides: 12)
                .Use(Material.GlowingAtDusk)
                .Ellipsoid(new(0.58f, waist - 0.32f, end + 0.02f), new(0.105f, 0.105f, 0.04f), Color.White, 12))
            .GroundShadow(new(CarShape.Width, shape.Length - 0.2f), softness: 0.25f, center: new(0f, 0.01f, 0f))
            .Use(Material.Glossy).Push(euler: SideView).Extrude(default, glass, 2f * CabinHalf, Color.FromRgb(0x4E7896))
            .Build();
    }
}
