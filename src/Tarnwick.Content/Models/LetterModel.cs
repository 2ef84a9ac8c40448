/*
 * Builds one envelope mesh, with its flap, seal and striped edge measured from the two constants
 * below so that they follow its size.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models;

public static class LetterModel
{
    /// <summary>
    /// Half the width, because the flap and stripes are placed from the middle; the body doubles it
    /// to 0.32.
    /// </summary>
    private const float HalfWidth = 0.16f;
    private const float Height = 0.21f;

    /// <summary>
    /// Kept above Envelope, whose initialiser reads it as the type is initialised.
    /// </summary>
    private static readonly Color Flap = Cream.Lighter(0.7f);

    /// <summary>A sealed envelope, propped on its lower edge.</summary>
    public static Mesh Envelope { get; } = new MeshBuilder()
        .Push(new(0f, 0f, -0.04f), new(16f, 0f, 0f))
        .Box(new(0f, Height / 2f, 0f), new(2f * HalfWidth, Height, 0.014f), Cream.Darker(0.08f), bevel: 0.004f)
        .Extrude(new(0f, Height, -0.009f), [new(HalfWidth, 0f), new(-HalfWidth, 0f), new(0f, -0.13f)], 0.005f, Flap)
        .Cylinder(new(0f, Height - 0.115f, -0.008f), new(0f, Height - 0.115f, -0.02f), 0.028f, Coral, bevel: 0.004f, sides: 12)
        .Push(new(-HalfWidth + 0.025f, 0.016f, -0.0085f))
        .Row(4, new(0.078f, 0f, 0f), stripes => stripes
            .Patch(Vector3.Zero, new(0.028f, 0.014f), Coral)
            .Patch(new(0.039f, 0f, 0f), new(0.028f, 0.014f), Teal))
        .Build();
}
