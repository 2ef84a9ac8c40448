/*
 * Builds the meshes of the washing aids' packs with MeshBuilder, once, when the static properties
 * are initialised. A property pairs a name and a size with a mesh from one of five helpers, and
 * All gathers the packs for callers that want the whole range. Carton and Jug take the size and
 * scale their parts by it, Bottle takes a radius and a height, and Spray and Blister have fixed
 * measures. The declared size is written apart from the mesh, so a change to one must be carried
 * to the other by hand.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Consumables;

/// <summary>A pack of a washing aid, standing on its origin with its label toward -Z.</summary>
/// <param name="Size">Its width, height and depth; the shelves lay their rows out by the width and the depth.</param>
public sealed record PackModel(string Name, Vector3 Size, Mesh Mesh);

/// <summary>The ten washing aids, each in a pack of its own shape and colours, so that they are told apart on a shelf.</summary>
public static class ConsumableModels
{
    /// <summary>
    /// The size is given twice, for the record and for the mesh, and the two must agree. On the
    /// front at Z -0.05 the label lies 1 mm out and the word 2 mm out, so that the flat layers do
    /// not share a plane and flicker.
    /// </summary>
    public static PackModel Powder { get; } = new("Powder", new(0.16f, 0.22f, 0.1f), Carton(new(0.16f, 0.22f, 0.1f), Butter, Coral, "WASH"));

    public static PackModel Conditioner { get; } = new("Conditioner", new(0.12f, 0.26f, 0.1f), Jug(new(0.12f, 0.26f, 0.1f), Mint, Teal));

    /// <summary>
    /// The radius is half the width and the depth: 0.05 for a pack 0.1 across.
    /// </summary>
    public static PackModel Bleach { get; } = new("Bleach", new(0.1f, 0.28f, 0.1f), Bottle(0.05f, 0.28f, Color.White, Teal, Coral));

    /// <summary>
    /// Spray has measures of its own: its head ends at 0.235 high and its nozzle at Z -0.04, so the
    /// size must be at least 0.235 high and 0.08 deep to hold it.
    /// </summary>
    public static PackModel StainRemover { get; } = new("Stain remover", new(0.1f, 0.25f, 0.08f), Spray(Coral, Butter));

    /// <summary>
    /// The slim form puts the shoulder at 0.62 of the height, here 0.124, and leaves a longer taper
    /// up to the neck.
    /// </summary>
    public static PackModel Flavouring { get; } = new("Flavouring", new(0.08f, 0.2f, 0.08f), Bottle(0.04f, 0.2f, Coral.Lighter(0.45f), Coral, Mint, slim: true));

    public static PackModel Disinfection { get; } = new("Disinfection", new(0.1f, 0.24f, 0.08f), Spray(Teal, Cream));

    /// <summary>
    /// Blister's card is fixed at 0.12 by 0.16, matching this size. The clear cover overlaps the
    /// card's front, and the pen lies between them.
    /// </summary>
    public static PackModel OxygenPencil { get; } = new("Oxygen pencil", new(0.12f, 0.16f, 0.05f), Blister(Navy, Butter));

    public static PackModel RinseAid { get; } = new("Rinse aid", new(0.09f, 0.22f, 0.09f), Bottle(0.045f, 0.22f, Mint.Lighter(0.2f), Navy, Butter));

    public static PackModel Gel { get; } = new("Gel", new(0.12f, 0.24f, 0.1f), Jug(new(0.12f, 0.24f, 0.1f), Coral, Butter));

    public static PackModel Antistatic { get; } = new("Antistatic", new(0.14f, 0.13f, 0.1f), Carton(new(0.14f, 0.13f, 0.1f), Teal.Lighter(0.3f), Navy, "SOFT"));

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the packs; above
    /// them it would gather nulls. A new pack has to be added here too.
    /// </summary>
    public static IReadOnlyList<PackModel> All { get; } =
        [Powder, Conditioner, Bleach, StainRemover, Flavouring, Disinfection, OxygenPencil, RinseAid, Gel, Antistatic];

    // A cardboard box with a handle slot and a big label.
    private static Mesh Carton(Vector3 size, Color box, Color label, string word) => new MeshBuilder()
        .Box(new(0f, size.Y / 2f, 0f), size, box, bevel: 0.006f)
        .Patch(new(0f, size.Y * 0.45f, -size.Z / 2f - 0.001f), new(size.X * 0.8f, size.Y * 0.4f), label)
        .Write(word, new(0f, size.Y * 0.45f, -size.Z / 2f - 0.002f), size.Y * 0.12f, Color.White)
        .Bubble(new(size.X * 0.25f, size.Y * 0.8f, -size.Z / 2f - 0.001f), size.X * 0.1f, Color.White)
        .Patch(new(0f, size.Y - 0.001f, 0f), new(size.X * 0.3f, 0.01f), Asphalt)
        .Build();

    // A plastic jug with a handle on its right and a cap.
    private static Mesh Jug(Vector3 size, Color plastic, Color cap)
    {
        // The straight part of the jug ends here, at about 0.203 for a height of 0.26. The cone
        // above it ends 0.035 below the top, so a jug under about 0.16 high would turn its cone
        // upside down.
        var body = size.Y * 0.78f;
        // The body is 2 cm narrower than the pack and moved 1 cm left, which leaves room on the
        // right for the handle. Both ends of the handle start inside the body, so no gap shows.
        // The cap begins 5 mm below the cone's end for the same reason.
        return new MeshBuilder()
            .Use(Material.Glossy)
            .Box(new(-0.01f, body / 2f, 0f), new(size.X - 0.02f, body, size.Z), plastic, bevel: 0.02f)
            .Cone(new(-0.01f, body, 0f), new(-0.02f, size.Y - 0.035f, 0f), size.Z * 0.45f, 0.02f, plastic, sides: 12)
            .Cylinder(new(-0.02f, size.Y - 0.04f, 0f), new(-0.02f, size.Y, 0f), 0.022f, cap, bevel: 0.004f, sides: 12)
            .Tube([new(size.X / 2f - 0.04f, body * 0.35f, 0f), new(size.X / 2f - 0.004f, body * 0.55f, 0f), new(size.X / 2f - 0.03f, body * 0.95f, 0f)], 0.008f, plastic.Darker(0.1f), bendRadius: 0.02f)
            .Use(Material.Matte)
            .Patch(new(-0.012f, body * 0.5f, -size.Z / 2f - 0.001f), new(size.X * 0.6f, body * 0.45f), Color.White)
            .Patch(new(-0.012f, body * 0.5f, -size.Z / 2f - 0.002f), new(size.X * 0.45f, body * 0.1f), cap)
            .Build();
    }

    // A round bottle with a neck and a cap.
    private static Mesh Bottle(float radius, float height, Color plastic, Color cap, Color label, bool slim = false)
    {
        // The height at which the sides begin to taper. It must stay under 0.86 of the height,
        // where the neck ends; a bottle of 0.28 gives 0.2016 against 0.2408.
        var shoulder = height * (slim ? 0.62f : 0.72f);
        // The outline runs from the foot upward as pairs of radius and height, and ends on the
        // axis to close the top. The cap is wider than the neck and starts a little below its end,
        // so it hides the join. The label is a sleeve 2 mm wider than the bottle, placed by the
        // shoulder so that it stays on the straight side.
        return new MeshBuilder()
            .Use(Material.Glossy)
            .Lathe(Vector3.Zero, [new(radius * 0.9f, 0f), new(radius, 0.01f), new(radius, shoulder), new(radius * 0.4f, height * 0.86f), new(radius * 0.38f, height * 0.86f), new(0f, height * 0.86f)], plastic, sides: 14)
            .Cylinder(new(0f, height * 0.85f, 0f), new(0f, height, 0f), radius * 0.45f, cap, bevel: 0.004f, sides: 12)
            .Use(Material.Matte)
            .Cylinder(new(0f, shoulder * 0.3f, 0f), new(0f, shoulder * 0.8f, 0f), radius + 0.002f, label, sides: 14)
            .Build();
    }

    // A spray bottle with its trigger toward -Z.
    private static Mesh Spray(Color plastic, Color head) => new MeshBuilder()
        .Use(Material.Glossy)
        .Box(new(0f, 0.085f, 0.005f), new(0.09f, 0.17f, 0.06f), plastic, bevel: 0.02f)
        .Cylinder(new(0f, 0.17f, 0.005f), new(0f, 0.19f, 0.005f), 0.018f, plastic.Darker(0.15f), sides: 10)
        .Box(new(0f, 0.21f, -0.005f), new(0.035f, 0.05f, 0.06f), head, bevel: 0.01f)
        .Box(new(0f, 0.225f, -0.03f), new(0.02f, 0.018f, 0.02f), head.Darker(0.2f), bevel: 0.004f)
        .Box(new(0f, 0.18f, -0.026f), new(0.014f, 0.04f, 0.014f), head.Darker(0.1f), bevel: 0.004f, euler: new(-20f, 0f, 0f))
        .Use(Material.Matte)
        .Patch(new(0f, 0.08f, -0.0255f), new(0.07f, 0.08f), Color.White)
        .Patch(new(0f, 0.08f, -0.026f), new(0.05f, 0.02f), head)
        .Build();

    // A card with a pen sealed on it under clear plastic.
    private static Mesh Blister(Color card, Color pen) => new MeshBuilder()
        .Box(new(0f, 0.08f, 0.015f), new(0.12f, 0.16f, 0.01f), card, bevel: 0.003f)
        .Patch(new(0f, 0.135f, 0.0095f), new(0.1f, 0.025f), pen)
        .Cylinder(new(-0.035f, 0.03f, 0f), new(0.035f, 0.125f, 0f), 0.011f, Color.White, sides: 10)
        .Cone(new(0.035f, 0.125f, 0f), new(0.045f, 0.138f, 0f), 0.011f, 0.003f, pen, sides: 10)
        .Cylinder(new(-0.035f, 0.03f, 0f), new(-0.02f, 0.05f, 0f), 0.0125f, pen, sides: 10)
        .Use(Material.Glass)
        .Box(new(0f, 0.08f, 0f), new(0.1f, 0.14f, 0.03f), Color.White, bevel: 0.01f)
        .Build();
}
