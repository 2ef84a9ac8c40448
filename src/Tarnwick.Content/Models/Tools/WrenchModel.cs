using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Tools;

/// <summary>A chrome spanner with an open jaw ahead, a ring behind and a coral grip where the hand holds it.</summary>
public static class WrenchModel
{
    public static Mesh Spanner { get; } = new MeshBuilder()
        .Use(Material.Chrome)
        .Box(new(0f, 0f, 0.03f), new(0.024f, 0.009f, 0.2f), Steel, bevel: 0.003f)
        .Box(new(0f, 0f, 0.142f), new(0.058f, 0.012f, 0.03f), Steel, bevel: 0.004f)
        .Box(new(-0.021f, 0f, 0.172f), new(0.016f, 0.012f, 0.04f), Steel, bevel: 0.004f)
        .Box(new(0.021f, 0f, 0.168f), new(0.016f, 0.012f, 0.032f), Steel, bevel: 0.004f)
        .Torus(new(0f, 0f, -0.085f), Vector3.Up, 0.022f, 0.007f, Steel)
        .Use(Material.Matte)
        .Capsule(new(0f, 0f, -0.045f), new(0f, 0f, 0.06f), 0.017f, Coral)
        .Torus(new(0f, 0f, 0.062f), Vector3.Forward, 0.017f, 0.004f, Navy)
        .Torus(new(0f, 0f, -0.047f), Vector3.Forward, 0.017f, 0.004f, Navy)
        .ShadeCreases(0.18f)
        .Build();
}
