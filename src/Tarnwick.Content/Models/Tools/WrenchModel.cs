/*
 * Builds the spanner mesh once, in a static initialiser. The shaft, ring and grip are laid along Z
 * directly, while the head starts as a flat outline from Head and is extruded and turned to join
 * them.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Tools;

/// <summary>A chrome spanner with an open jaw ahead, a ring behind and a coral grip where the hand holds it.</summary>
public static class WrenchModel
{
    private const float HeadRadius = 0.034f;
    private const float JawHalfWidth = 0.012f;
    private const float JawDepth = 0.03f;

    /// <summary>
    /// The quarter turn about X carries the notch from +Y to +Z. Pop must come before the ring,
    /// which would otherwise land in the head's turned space.
    /// </summary>
    public static Mesh Spanner { get; } = new MeshBuilder()
        .Use(Material.Chrome)
        .Box(new(0f, 0f, 0.04f), new(0.024f, 0.009f, 0.2f), Steel, bevel: 0.003f)
        .Push(new(0f, 0.006f, 0.16f), new(90f, 0f, 0f))
        .Extrude(Vector3.Zero, Head(), 0.012f, Steel, bevel: 0.003f)
        .Pop()
        .Torus(new(0f, 0f, -0.085f), Vector3.Up, 0.022f, 0.007f, Steel)
        .Use(Material.Matte)
        .Capsule(new(0f, 0f, -0.045f), new(0f, 0f, 0.06f), 0.017f, Coral)
        .Torus(new(0f, 0f, 0.062f), Vector3.Forward, 0.017f, 0.004f, Navy)
        .Torus(new(0f, 0f, -0.047f), Vector3.Forward, 0.017f, 0.004f, Navy)
        .ShadeCreases(0.18f)
        .Build();

    /// <summary>A round head with a notch that opens toward +Y.</summary>
    private static Vector2[] Head()
    {
        // The notch ends at 0.034 - 0.03 = 0.004, just short of the head's middle.
        List<Vector2> outline = [new(JawHalfWidth, HeadRadius * 0.9f), new(JawHalfWidth, HeadRadius - JawDepth)];
        outline.Add(new(-JawHalfWidth, HeadRadius - JawDepth));
        outline.Add(new(-JawHalfWidth, HeadRadius * 0.9f));
        // Goes the long way round, from 112 to 412 degrees, and so leaves the notch open at 90.
        for (var degrees = 112f; degrees <= 428f; degrees += 20f)
            outline.Add(HeadRadius * new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees))));
        return [.. outline];
    }
}
