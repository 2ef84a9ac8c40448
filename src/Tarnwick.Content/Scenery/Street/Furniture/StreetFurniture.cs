/*
 * Models the street's ironwork, seats and tables as meshes that are built once and shared by all
 * their placements. They stand on a local height of zero, around the point where they are placed.
 * Their extents matter beyond looks, because a prop placed through AddProp is solid throughout its
 * mesh's bounds. Builder settings such as faceting and material hold for the shapes that come
 * after them, so the order of the calls counts.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Furniture;

/// <summary>The ironwork that stands along the pavements. Whatever has a front faces toward -Z.</summary>
internal static class StreetFurniture
{
    /// <summary>
    /// Must stay above the meshes, which read it while static initialisers run from top to bottom.
    /// The traffic lights use it too.
    /// </summary>
    public static readonly Color Ironwork = Navy.Lighter(0.1f);

    /// <summary>
    /// The lathe's points are radius and height. The glowing glass fills the space from 3.42 to
    /// 3.86 between cup and cap, and comes last so that its material doesn't spread to the iron.
    /// </summary>
    public static Mesh LampPost { get; } = new MeshBuilder()
        .Lathe(default, [new(0.16f, 0f), new(0.16f, 0.14f), new(0.11f, 0.22f), new(0.1f, 0.9f), new(0f, 1f)], Ironwork, sides: 8)
        .Cone(new(0f, 0.85f, 0f), new(0f, 3.3f, 0f), 0.056f, 0.042f, Ironwork, sides: 8)
        .Cone(new(0f, 3.25f, 0f), new(0f, 3.42f, 0f), 0.05f, 0.17f, Ironwork, sides: 6)
        .Faceted()
        .Cone(new(0f, 3.86f, 0f), new(0f, 4.1f, 0f), 0.34f, 0.04f, Ironwork, sides: 6)
        .Sphere(new(0f, 4.14f, 0f), 0.055f, Ironwork, sides: 6)
        .Use(Material.GlowingAtDusk).Cone(new(0f, 3.42f, 0f), new(0f, 3.86f, 0f), 0.14f, 0.25f, Cream, sides: 6)
        .Build();

    /// <summary>
    /// The nozzle sticks out toward -Z, which gives the hydrant its front. The crossbar of 0.4 is
    /// its widest part and so sets the width that blocks the way.
    /// </summary>
    public static Mesh Hydrant { get; } = new MeshBuilder()
        .Cylinder(default, new(0f, 0.07f, 0f), 0.18f, Coral.Darker(0.15f), sides: 10)
        .Capsule(new(0f, 0.14f, 0f), new(0f, 0.62f, 0f), 0.125f, Coral, sides: 10)
        .Cylinder(new(0f, 0.56f, 0f), new(0f, 0.61f, 0f), 0.16f, Chalk, sides: 10)
        .Cylinder(new(-0.2f, 0.42f, 0f), new(0.2f, 0.42f, 0f), 0.058f, Chalk, sides: 6)
        .Cylinder(new(0f, 0.38f, 0f), new(0f, 0.38f, -0.19f), 0.07f, Chalk, sides: 6)
        .Cylinder(new(0f, 0.72f, 0f), new(0f, 0.8f, 0f), 0.035f, Chalk, sides: 5)
        .Build();

    /// <summary>
    /// At the band's height the post has narrowed to about 0.08, so a band of 0.092 stands out a
    /// little instead of sinking in.
    /// </summary>
    public static Mesh Bollard { get; } = new MeshBuilder()
        .Cone(default, new(0f, 0.82f, 0f), 0.1f, 0.075f, Ironwork, sides: 8)
        .Cylinder(new(0f, 0.66f, 0f), new(0f, 0.74f, 0f), 0.092f, Butter, sides: 8)
        .Sphere(new(0f, 0.87f, 0f), 0.095f, Ironwork, sides: 8)
        .Build();

    /// <summary>
    /// The slot and the plate are centred just inside the drum, whose radius is 0.26. They reach
    /// out to 0.27 and 0.265, so only a thin front shows.
    /// </summary>
    public static Mesh PillarBox { get; } = new MeshBuilder()
        .Cylinder(default, new(0f, 0.2f, 0f), 0.29f, Ironwork, sides: 12)
        .Cylinder(new(0f, 0.2f, 0f), new(0f, 1.25f, 0f), 0.26f, Coral.Darker(0.1f), sides: 12)
        .Ellipsoid(new(0f, 1.27f, 0f), new(0.31f, 0.14f, 0.31f), Coral.Darker(0.1f), sides: 12)
        .Box(new(0f, 1.06f, -0.24f), new(0.26f, 0.06f, 0.06f), Navy, bevel: 0f)
        .Box(new(0f, 0.78f, -0.24f), new(0.17f, 0.22f, 0.05f), Chalk, bevel: 0f)
        .Build();

    /// <summary>
    /// The soil is 0.01 above the rim's top, or the slab would cover it.
    /// </summary>
    public static Mesh TreePit { get; } = new MeshBuilder()
        .Cylinder(default, new(0f, 0.05f, 0f), 0.66f, Stone.Darker(0.08f), sides: 8)
        .Disc(new(0f, 0.06f, 0f), Vector3.Up, 0.5f, Soil, sides: 8)
        .Build();

    /// <summary>
    /// The seat's slats lie at -0.18, -0.03 and 0.12. The upper back slat sits 0.17 higher and
    /// 0.035 further back, a slope of nearly 12 degrees, which matches the tilt of the slats
    /// themselves.
    /// </summary>
    public static Mesh Bench { get; } = new MeshBuilder()
        .Row(3, new(0f, 0f, 0.15f), slat => slat.Box(new(0f, 0.45f, -0.18f), new(1.7f, 0.05f, 0.13f), Timber, bevel: 0.012f))
        .Row(2, new(0f, 0.17f, 0.035f), slat => slat
            .Box(new(0f, 0.64f, 0.22f), new(1.7f, 0.14f, 0.045f), Timber, bevel: 0.012f, euler: new(12f, 0f, 0f)))
        .Mirrored(end => end
            .Tube([new(0.75f, 0f, -0.25f), new(0.75f, 0.66f, -0.25f), new(0.75f, 0.66f, 0.26f)], 0.03f, Ironwork, 0.1f, sides: 6)
            .Tube([new(0.75f, 0f, 0.3f), new(0.75f, 0.42f, 0.22f), new(0.75f, 0.88f, 0.31f)], 0.03f, Ironwork, sides: 6)
            .Block(new(0.725f, 0.38f, -0.25f), new(0.775f, 0.425f, 0.22f), Ironwork))
        .Build();

    /// <summary>
    /// The push moves the origin to the middle of a chair, so that its four legs go round the seat
    /// and not round the table. They splay from 0.11 under the seat to 0.17 at the floor.
    /// </summary>
    public static Mesh CafeTable { get; } = new MeshBuilder()
        .Cone(default, new(0f, 0.06f, 0f), 0.22f, 0.04f, Ironwork, sides: 8)
        .Cylinder(default, new(0f, 0.72f, 0f), 0.025f, Ironwork, sides: 6)
        .Cylinder(new(0f, 0.72f, 0f), new(0f, 0.76f, 0f), 0.36f, Chalk, sides: 14)
        .Cone(new(0.1f, 0.76f, 0f), new(0.1f, 0.85f, 0f), 0.035f, 0.05f, Teal, sides: 6)
        .Mirrored(chair => chair
            .Push(new(0.68f, 0f, 0f))
            .Cylinder(new(0f, 0.43f, 0f), new(0f, 0.47f, 0f), 0.21f, Coral, sides: 10)
            .Around(4, leg => leg.Cylinder(new(0.17f, 0f, 0.17f), new(0.11f, 0.44f, 0.11f), 0.016f, Ironwork, sides: 4))
            .Row(2, new(0f, 0f, 0.24f), bar => bar
                .Cylinder(new(0.15f, 0.45f, -0.12f), new(0.23f, 0.85f, -0.12f), 0.016f, Ironwork, sides: 4))
            .Box(new(0.2f, 0.8f, 0f), new(0.04f, 0.14f, 0.3f), Coral, bevel: 0f)
            .Pop())
        .Build();
}
