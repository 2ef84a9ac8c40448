using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models;

/// <summary>Emblems that stand beside the laundry's name, centred on their origin.</summary>
public static class Logos
{
    public static Mesh Powder { get; } = new MeshBuilder()
        .Push(new(-0.04f, -0.08f, 0f), new(0f, 0f, 9f))
        .Extrude(Vector3.Zero, Modelling.RoundedRect(new(0.52f, 0.62f), 0.05f), 0.16f, Coral, bevel: 0.02f)
        .Box(new(0f, -0.2f, 0f), new(0.53f, 0.08f, 0.17f), Butter, bevel: 0f)
        .Spot(new(0f, 0.06f, -0.086f), 0.18f, Cream)
        .Bubble(new(0f, 0.06f, -0.092f), 0.12f, Teal)
        .Sphere(new(-0.15f, 0.34f, 0f), 0.1f, Color.White, sides: 16)
        .Sphere(new(0.02f, 0.37f, 0f), 0.125f, Color.White, sides: 16)
        .Sphere(new(0.18f, 0.33f, 0f), 0.09f, Color.White, sides: 16)
        .Sphere(new(0.36f, 0.42f, 0f), 0.06f, Mint, sides: 16)
        .Build();
}
