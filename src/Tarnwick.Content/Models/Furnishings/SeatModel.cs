/*
 * Pairs each seat's mesh with a hand-entered size and the points where its sitters' hips rest. The
 * three ready-made seats are static and build their meshes once, when the type is initialised: the
 * chair and sofa through the private builders below, the bench by wrapping the shared mesh from
 * Furniture. Nothing measures a mesh to fill in Size or Seats, so a change to a shape has to be
 * carried over to those numbers by hand.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Furnishings;

/// <summary>Somewhere to sit, standing on its origin with its sitters facing toward -Z.</summary>
/// <param name="Seats">Where each sitter's hips rest, from the left.</param>
public sealed record SeatModel(string Name, Vector3 Size, Mesh Mesh, Vector3[] Seats)
{
    /// <summary>
    /// The shell's seat is centred at 0.44 and 0.05 thick, so its top is at 0.465 and the hips at
    /// 0.46 rest just inside it.
    /// </summary>
    public static SeatModel PlasticChair { get; } = new("Plastic chair", new(0.5f, 0.84f, 0.52f), Chair(Coral), [new(0f, 0.46f, -0.02f)]);

    /// <summary>
    /// Hips at 0.46 match the top of the seat slats in Furniture.WaitingBench, 0.44 plus half of
    /// 0.04. The sitters are 0.6 apart along slats that reach 0.8 to either side.
    /// </summary>
    public static SeatModel Bench { get; } = new(
        "Bench", new(1.64f, 0.86f, 0.66f), new MeshBuilder().Add(Furniture.WaitingBench).Build(),
        [new(-0.6f, 0.46f, -0.05f), new(0f, 0.46f, -0.05f), new(0.6f, 0.46f, -0.05f)]);

    /// <summary>
    /// Each sitter shares the x of a cushion in SofaMesh, 0.34 either side of the middle, just
    /// below its top at 0.43 + 0.06 = 0.49. The width of 1.5 is twice the arm's outer face, 0.68 +
    /// 0.07.
    /// </summary>
    public static SeatModel Sofa { get; } = new("Sofa", new(1.5f, 0.86f, 0.8f), SofaMesh(Teal), [new(-0.34f, 0.48f, -0.08f), new(0.34f, 0.48f, -0.08f)]);

    // A moulded shell on four splayed steel legs.
    private static Mesh Chair(Color shell) => new MeshBuilder()
        .ShadeTowardFloor(0.4f, 0.12f)
        .Use(Tarnwick.Engine.Graphics.Material.Glossy)
        .Box(new(0f, 0.44f, -0.02f), new(0.46f, 0.05f, 0.44f), shell, bevel: 0.02f)
        .Box(new(0f, 0.66f, 0.2f), new(0.46f, 0.36f, 0.05f), shell, bevel: 0.02f, euler: new(-8f, 0f, 0f))
        .Box(new(0f, 0.47f, -0.22f), new(0.46f, 0.03f, 0.04f), shell.Lighter(0.1f), bevel: 0.012f)
        .Use(Tarnwick.Engine.Graphics.Material.Chrome)
        .Mirrored(side => side
            .Cylinder(new(0.2f, 0.02f, -0.22f), new(0.18f, 0.42f, -0.17f), 0.014f, Steel)
            .Cylinder(new(0.2f, 0.02f, 0.22f), new(0.18f, 0.42f, 0.15f), 0.014f, Steel)
            .Cylinder(new(0.19f, 0.2f, -0.195f), new(0.19f, 0.2f, 0.185f), 0.009f, Steel))
        .Use(Tarnwick.Engine.Graphics.Material.Matte)
        .Mirrored(side => side
            .Sphere(new(0.2f, 0.012f, -0.22f), 0.014f, Asphalt)
            .Sphere(new(0.2f, 0.012f, 0.22f), 0.014f, Asphalt))
        .GroundShadow(new(0.46f, 0.46f), strength: 0.22f)
        .Build();

    // Two deep cushions between soft arms, on short wooden feet.
    private static Mesh SofaMesh(Color cover) => new MeshBuilder()
        .ShadeTowardFloor(0.5f, 0.18f)
        .ShadeCreases(0.25f)
        .Box(new(0f, 0.25f, 0.02f), new(1.3f, 0.26f, 0.72f), cover.Darker(0.1f), bevel: 0.05f)
        .Mirrored(side => side
            .Box(new(0.34f, 0.43f, -0.05f), new(0.64f, 0.12f, 0.6f), cover.Lighter(0.08f), bevel: 0.05f)
            .Box(new(0.34f, 0.64f, 0.27f), new(0.62f, 0.38f, 0.16f), cover.Lighter(0.04f), bevel: 0.06f, euler: new(-10f, 0f, 0f))
            .Box(new(0.68f, 0.4f, 0.02f), new(0.14f, 0.46f, 0.76f), cover, bevel: 0.06f)
            .Cylinder(new(0.66f, 0f, -0.3f), new(0.66f, 0.12f, -0.3f), 0.025f, Furniture.Pine.Darker(0.3f))
            .Cylinder(new(0.66f, 0f, 0.34f), new(0.66f, 0.12f, 0.34f), 0.025f, Furniture.Pine.Darker(0.3f)))
        .Box(new(0f, 0.62f, 0.34f), new(1.3f, 0.48f, 0.1f), cover.Darker(0.05f), bevel: 0.04f)
        .Box(new(-0.22f, 0.62f, 0.12f), new(0.3f, 0.26f, 0.1f), Butter, bevel: 0.05f, euler: new(-14f, 12f, 6f))
        .GroundShadow(new(1.4f, 0.7f), strength: 0.3f)
        .Build();
}
