/*
 * Models the street's trees, bushes and flowers out of a few coarse, faceted shapes. The fixed
 * plants are built once, when the class is first used, and the same mesh serves wherever that
 * plant stands. Broadleaf makes the three leafy trees, which differ only in colour, and Blooms
 * makes the tufts that fill the planter. Plants stand on a local height of zero, and trunks go 0.3
 * below it so that no gap shows at the ground.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Furniture;

internal static class Greenery
{
    /// <summary>
    /// Must stay above the trees: static initialisers run from top to bottom, and the trees read
    /// this colour while they are being built.
    /// </summary>
    private static readonly Color Bark = Soil.Lighter(0.12f);

    public static Mesh Lime { get; } = Broadleaf(Leaf.Lighter(0.05f));
    public static Mesh Cherry { get; } = Broadleaf(Color.FromRgb(0xF6B3C0));
    public static Mesh Maple { get; } = Broadleaf(Color.FromRgb(0xA9C45A));

    /// <summary>
    /// The skirts overlap, the second starting at 2.7 inside the first, which ends at 3.6, so the
    /// trunk doesn't show between them.
    /// </summary>
    public static Mesh Fir { get; } = new MeshBuilder()
        .Faceted()
        .Cylinder(new(0f, -0.3f, 0f), new(0f, 1.2f, 0f), 0.18f, Bark, sides: 5)
        .Cone(new(0f, 1f, 0f), new(0f, 3.6f, 0f), 1.6f, 0.4f, Hedgerow.Darker(0.12f), sides: 7)
        .Cone(new(0f, 2.7f, 0f), new(0f, 4.9f, 0f), 1.25f, 0.25f, Hedgerow.Darker(0.04f), sides: 7)
        .Cone(new(0f, 4.2f, 0f), new(0f, 6.2f, 0f), 0.85f, 0f, Hedgerow.Lighter(0.04f), sides: 7)
        .Build();

    public static Mesh Bush { get; } = new MeshBuilder()
        .Faceted()
        .Ellipsoid(new(0f, 0.38f, 0f), new(0.58f, 0.52f, 0.55f), Hedgerow, sides: 8, euler: new(20f, 0f, 15f))
        .Ellipsoid(new(0.45f, 0.26f, -0.15f), new(0.4f, 0.36f, 0.38f), Leaf, sides: 7, euler: new(-25f, 0f, 30f))
        .Build();

    /// <summary>
    /// The soil lies 0.01 above the rim's top at 0.48, so the rim can't hide it. The push scales
    /// offsets as well as sizes: tufts 0.31 apart end up 0.434 apart, and their undersides sink to
    /// about 0.39, below the soil.
    /// </summary>
    public static Mesh Planter { get; } = new MeshBuilder()
        .Block(new(-0.7f, 0f, -0.28f), new(0.7f, 0.42f, 0.28f), Timber, bevel: 0.02f)
        .Block(new(-0.74f, 0.4f, -0.32f), new(0.74f, 0.48f, 0.32f), Timber.Lighter(0.15f), bevel: 0.02f)
        .Quad(new(0f, 0.49f, 0f), Vector3.Up, new(1.34f, 0.5f), Soil)
        .Push(new(0f, 0.6f, 0f), scale: new(1.4f))
        .Add(Blooms(Coral, new(-0.31f, 0f, 0f)))
        .Add(Blooms(Chalk, new(0f, 0.03f, 0f)))
        .Add(Blooms(Butter, new(0.31f, 0f, 0f)))
        .Build();

    /// <summary>A tuft of leaves, about a foot across, dotted with flowers.</summary>
    public static Mesh Blooms(Color petals, Vector3 center = default) => new MeshBuilder()
        .Faceted()
        .Push(center)
        .Ellipsoid(default, new(0.2f, 0.15f, 0.17f), Leaf, sides: 6)
        .Sphere(new(0f, 0.16f, 0f), 0.052f, petals, sides: 5)
        .Around(3, flower => flower.Sphere(new(0.03f, 0.09f, -0.13f), 0.052f, petals, sides: 5))
        .Build();

    /// <summary>
    /// The two branches end inside the side clumps and the trunk ends inside the main crown, so
    /// moving a clump can lay a bare end open. Shades vary around the given colour to keep the
    /// clumps apart to the eye.
    /// </summary>
    private static Mesh Broadleaf(Color leaves) => new MeshBuilder()
        .Faceted()
        .Cone(new(0f, -0.3f, 0f), new(0.05f, 3f, 0f), 0.2f, 0.11f, Bark, sides: 6)
        .Cone(new(0.03f, 1.9f, 0f), new(0.8f, 3.1f, 0.2f), 0.09f, 0.05f, Bark, sides: 5)
        .Cone(new(0.03f, 2.15f, 0f), new(-0.7f, 3.2f, -0.3f), 0.08f, 0.05f, Bark, sides: 5)
        .Ellipsoid(new(0f, 4.1f, 0f), new(1.4f, 1.25f, 1.4f), leaves, sides: 12, euler: new(25f, 0f, 20f))
        .Ellipsoid(new(1f, 3.45f, 0.3f), new(0.95f, 0.8f, 0.95f), leaves.Darker(0.06f), sides: 8, euler: new(-30f, 20f, 10f))
        .Ellipsoid(new(-0.9f, 3.55f, -0.45f), new(1f, 0.85f, 0.95f), leaves.Lighter(0.08f), sides: 8, euler: new(15f, 50f, -35f))
        .Ellipsoid(new(-0.3f, 3.5f, 0.95f), new(0.8f, 0.7f, 0.8f), leaves.Darker(0.03f), sides: 8, euler: new(40f, 0f, 0f))
        .Ellipsoid(new(0.35f, 4.95f, -0.3f), new(0.85f, 0.7f, 0.85f), leaves.Lighter(0.12f), sides: 8, euler: new(0f, 30f, 30f))
        .Build();
}
