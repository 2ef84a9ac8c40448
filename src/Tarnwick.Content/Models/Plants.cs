/*
 * Makes meshes for potted plants and flower troughs from simple shapes. Houseplant and BayTree are
 * built once, each starting from the unfinished builder that Pot returns, while FlowerBox builds a
 * new mesh on every call, so keep the result if it is needed again. Colours and the blossom are
 * static fields above the plants, because initialisers run in textual order and the plants read
 * them.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models;

public static class Plants
{
    private static readonly Color Soil = Brick.Darker(0.6f);
    private static readonly Color[] Petals = [Coral, Butter, Color.White, Coral.Lighter(0.4f)];

    // Pitch and yaw from the middle of a clump of leaves.
    private static readonly Vector2[] BlossomAngles = [new(18f, 24f), new(32f, -26f), new(64f, 20f)];

    /// <summary>
    /// The petals are white so that FlowerBox can tint each placed copy. They reach 0.58 + 0.46 =
    /// 1.04 units from the middle, about 6 cm at the size used there.
    /// </summary>
    private static readonly Mesh Blossom = new MeshBuilder()
        .Push(euler: new(-90f, 0f, 0f))
        .Around(5, petal => petal.Disc(new(0f, 0f, 0.58f), Vector3.Up, 0.46f, Color.White, sides: 6))
        .Disc(new(0f, 0.1f, 0f), Vector3.Up, 0.3f, Butter.Darker(0.1f), sides: 6)
        .Build();

    /// <summary>Broad leaves in a cream pot.</summary>
    public static Mesh Houseplant { get; } = Pot(Cream, radius: 0.19f, height: 0.36f)
        .Faceted().Push(new(0f, 0.3f, 0f))
        .Around(5, leaf => Frond(leaf, lean: 38f, length: 0.68f, Leaf.Darker(0.15f)))
        .Push(euler: new(0f, 30f, 0f))
        .Around(4, leaf => Frond(leaf, lean: 15f, length: 0.95f, Leaf))
        .Build();

    /// <summary>A clipped tree in a terracotta pot.</summary>
    public static Mesh BayTree { get; } = Pot(Brick.Lighter(0.15f), radius: 0.28f, height: 0.5f)
        .Cylinder(new(0f, 0.4f, 0f), new(0f, 1.2f, 0f), 0.035f, Brick.Darker(0.35f), sides: 5)
        .Faceted()
        .Sphere(new(0f, 1.38f, 0f), 0.38f, Leaf, sides: 8)
        .Sphere(new(0.12f, 1.62f, -0.06f), 0.24f, Leaf.Lighter(0.14f), sides: 6)
        .Sphere(new(-0.2f, 1.26f, -0.12f), 0.22f, Leaf.Darker(0.1f), sides: 6)
        .Build();

    /// <summary>A trough of flowers that stands on its origin.</summary>
    public static Mesh FlowerBox(Vector3 size, Color paint)
    {
        // Longer boxes get more clumps: 1 m by 0.25 m gives round(4.8) = 5, each 0.14 m in radius.
        // A box much deeper than it is long can round to 0 and stays without flowers. The depth
        // must be above zero, as it divides.
        var (clumps, radius) = ((int)MathF.Round(size.X / size.Z * 1.2f), size.Z * 0.56f);
        var box = new MeshBuilder()
            .Box(new(0f, size.Y / 2f, 0f), size, paint, bevel: 0f)
            .Box(new(0f, size.Y, 0f), new(size.X + 0.05f, 0.05f, size.Z + 0.05f), paint.Lighter(0.15f))
            .Faceted();
        for (var i = 0; i < clumps; i++)
        {
            // The sine stands in for chance, so the same size always gives the same planting. The
            // green steps through 0, 0.5 and 1 of the blend and then repeats.
            var (sway, green) = (MathF.Sin(i * 2.4f), Color.Lerp(Leaf.Darker(0.18f), Leaf.Lighter(0.08f), i % 3 / 2f));
            // Clumps sit in the middle of equal shares of the length: five along 1 m run from -0.4
            // to 0.4. Sway lifts them between 0.2 and 0.6 of a radius above the box.
            var clump = new Vector3((i + 0.5f) / clumps * size.X - size.X / 2f, size.Y + radius * (0.4f + 0.2f * sway), 0f);
            // Inside this push one unit is the clump's radius, hence 0.06 / radius to keep
            // blossoms the same size in any box, and 1.04 to seat them just outside the leaves.
            // Each push needs its pop, or the next clump would inherit the transform.
            box.Push(clump, scale: new(radius))
                .Ellipsoid(Vector3.Zero, new(1.15f, 1f, 1f), green, sides: 7, euler: new(0f, i * 40f, 0f))
                .Each(BlossomAngles.Index(), each => box
                    .Push(euler: new(each.Item + new Vector2(10f, 14f) * sway, i * 25f))
                    .Place(Blossom, Vector3.Back * 1.04f, scale: 0.06f / radius, tint: Petals[(i + each.Index) % Petals.Length])
                    .Pop())
                .Pop();
        }

        return box.Build();
    }

    /// <summary>
    /// The rim starts 3 cm below the cone's top, which hides the seam, and the soil lies 4 mm above
    /// the rim's cap so the two don't flicker.
    /// </summary>
    private static MeshBuilder Pot(Color color, float radius, float height) => new MeshBuilder()
        .Cone(Vector3.Zero, new(0f, height - 0.05f, 0f), radius * 0.68f, radius * 0.92f, color, sides: 14)
        .Cylinder(new(0f, height - 0.08f, 0f), new(0f, height, 0f), radius, color.Lighter(0.1f), bevel: 0.015f, sides: 14)
        .Disc(new(0f, height + 0.004f, 0f), Vector3.Up, radius * 0.8f, Soil, sides: 14)
        .GroundShadow(new(radius), softness: 0.2f);

    /// <summary>
    /// The leaf spans 0.36 to 1 of the length before its tilt and the stem runs to 0.5, so they
    /// overlap and stay joined.
    /// </summary>
    private static void Frond(MeshBuilder plant, float lean, float length, Color color) => plant
        .Push(euler: new(lean, 0f, 0f))
        .Cylinder(Vector3.Zero, new(0f, length * 0.5f, 0f), 0.01f, color.Darker(0.15f), sides: 4)
        .Ellipsoid(new(0f, length * 0.68f, 0.04f), new(0.12f, length * 0.32f, 0.02f), color, sides: 6, euler: new(12f, 0f, 0f))
        .Pop();
}
