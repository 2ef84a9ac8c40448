/*
 * Builds the ceiling and wall lamps, each as a mesh with glowing parts and a Glow volume set in
 * its initialiser. FurnishingModel.Place reads that volume to add the Lamp, so a model without it
 * would get none.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Furnishings;

/// <summary>Lamps that light up. A ceiling lamp hangs from its origin; a wall lamp has its back at the origin.</summary>
public static class LightModels
{
    /// <summary>
    /// Heights count down from the ceiling. The shade's outline starts at -0.9 and is 0.28 tall, so
    /// its top meets the cord's end at -0.62.
    /// </summary>
    public static FurnishingModel Pendant { get; } = new("Pendant lamp", new(0.46f, 0.9f, 0.46f), new MeshBuilder()
        .Cylinder(new(0f, -0.03f, 0f), Vector3.Zero, 0.06f, Cream, bevel: 0.01f, sides: 14)
        .Cylinder(new(0f, -0.62f, 0f), new(0f, -0.03f, 0f), 0.006f, Navy, sides: 6)
        .Lathe(new(0f, -0.9f, 0f), [new(0.23f, 0f), new(0.22f, 0.03f), new(0.16f, 0.16f), new(0.06f, 0.26f), new(0.04f, 0.28f), new(0f, 0.28f)], Butter, sides: 24)
        .Use(Material.Glowing)
        .Disc(new(0f, -0.895f, 0f), Vector3.Down, 0.21f, Color.FromRgb(0xFFF4D6), sides: 24)
        .Build(), Mount.Ceiling)
    {
        // Centred 1.6 down and 1.4 high, the pool starts at the shade's rim, at -0.9.
        Glow = (new(0f, -1.6f, 0f), new(1.4f, 1.4f, 1.4f)),
    };

    public static FurnishingModel Sconce { get; } = new("Wall lamp", new(0.24f, 0.4f, 0.22f), new MeshBuilder()
        .Box(new(0f, 0f, -0.012f), new(0.12f, 0.2f, 0.024f), Navy, bevel: 0.008f)
        .Use(Material.Chrome).Tube([new(0f, 0f, -0.02f), new(0f, 0.02f, -0.1f)], 0.012f, Steel)
        .Use(Material.Glowing)
        .Lathe(new(0f, -0.08f, -0.11f), [new(0.05f, 0f), new(0.1f, 0.2f), new(0f, 0.2f)], Color.FromRgb(0xFFF0C8), sides: 18)
        .Use(Material.Matte)
        .Torus(new(0f, 0.12f, -0.11f), Vector3.Up, 0.1f, 0.008f, Butter, sides: 18)
        .Build(), Mount.Wall)
    {
        // Moved out from the wall: 0.6 deep about -0.5, it begins at -0.2, by the shade's front.
        Glow = (new(0f, 0f, -0.5f), new(0.8f, 1.2f, 0.6f)),
    };
}
