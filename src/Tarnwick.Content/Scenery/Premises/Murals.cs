/*
 * Bakes flat garments, a washing line and a group of bubbles once, for other meshes to place as
 * decoration. The garments are plain white so that Pegged can tint each one as it hangs it.
 * Details lie slightly toward negative Z, in front of the cloth they belong to.
 */
using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Premises;

/// <summary>Flat paintings for walls and posters. Clothes are white, one unit wide, and hang from their origin.</summary>
internal static class Murals
{
    private const float LineLength = 3.8f;

    /// <summary>
    /// Only the right half is drawn, with its inner edge on X = 0, so that the mirrored half joins
    /// it without a gap.
    /// </summary>
    public static Mesh Shirt { get; } = new MeshBuilder()
        .Mirrored(half => half
            .Face(Flat([new(0f, -0.1f), new(0.12f, 0f), new(0.27f, -0.02f), new(0.27f, -0.85f), new(0f, -0.85f)]), Color.White)
            .Face(Flat([new(0.27f, -0.02f), new(0.52f, -0.22f), new(0.39f, -0.4f), new(0.27f, -0.32f)]), Color.White))
        .Patch(new(0f, -0.48f, -0.005f), new(0.54f, 0.1f), Color.White.Darker(0.15f))
        .Build();

    /// <summary>
    /// Drawn whole, since the foot points to one side.
    /// </summary>
    public static Mesh Sock { get; } = new MeshBuilder()
        .Face(Flat([new(-0.14f, 0f), new(0.14f, 0f), new(0.14f, -0.68f), new(-0.14f, -0.68f)]), Color.White)
        .Face(Flat([new(0.05f, -0.55f), new(0.37f, -0.67f), new(0.27f, -0.93f), new(-0.05f, -0.81f)]), Color.White)
        .Spot(new(0f, -0.68f, 0f), 0.14f, Color.White)
        .Spot(new(0.32f, -0.8f, -0.006f), 0.14f, Color.White.Darker(0.15f))
        .Patch(new(0f, -0.14f, -0.006f), new(0.28f, 0.09f), Color.White.Darker(0.15f))
        .Build();

    public static Mesh Trousers { get; } = new MeshBuilder()
        .Mirrored(leg => leg
            .Face(Flat([new(0f, 0f), new(0.24f, 0f), new(0.31f, -1f), new(0.08f, -1f), new(0f, -0.34f)]), Color.White))
        .Patch(new(0f, -0.05f, -0.005f), new(0.48f, 0.08f), Color.White.Darker(0.2f))
        .Build();

    /// <summary>
    /// Must stay below Shirt, Sock and Trousers: static properties are set from top to bottom, and
    /// the garments would still be null here otherwise.
    /// </summary>
    public static Mesh WashingLine { get; } = Pegged(
    [
        (Shirt, -1.3f, 0.8f, Coral), (Trousers, -0.55f, 0.8f, Teal), (Shirt, 0.22f, 0.8f, Butter),
        (Sock, 0.9f, 0.55f, Color.White), (Sock, 1.35f, 0.55f, Coral),
    ]);

    public static Mesh Bubbles { get; } = new MeshBuilder()
        .Bubble(Vector3.Zero, 0.26f, Mint)
        .Bubble(new(0.42f, 0.26f, 0f), 0.16f, Mint.Lighter(0.25f))
        .Bubble(new(-0.38f, -0.2f, 0f), 0.12f, Mint.Lighter(0.25f))
        .Bubble(new(0.22f, 0.52f, 0f), 0.08f, Mint)
        .Bubble(new(0.4f, -0.16f, 0f), 0.07f, Mint)
        .Build();

    private static Vector3[] Flat(Vector2[] corners) => [.. corners.Select(corner => new Vector3(corner, 0f))];

    private static Mesh Pegged((Mesh Garment, float X, float Scale, Color Dye)[] washing)
    {
        var line = new MeshBuilder();
        // Eleven points from -1.9 to 1.9 trace the curve, which is lowest in the middle and 0.14
        // higher at the ends.
        line.Tube([.. Enumerable.Range(0, 11).Select(i => OnLine((i / 10f - 0.5f) * LineLength))], 0.012f, Navy, sides: 4);
        foreach (var (garment, x, scale, dye) in washing)
        {
            // The tilt follows the line's slope: 0.08 × x is about 4.5 degrees for each unit of X.
            // The shirt at -1.3 thus leans by 5.85 degrees.
            line.Push(OnLine(x), new(0f, 0f, x * 4.5f))
                .Place(garment, Vector3.Zero, scale: scale, tint: dye)
                .Mirrored(peg => peg.Patch(new(garment == Sock ? 0.045f : 0.15f, 0f, -0.016f), new(0.035f, 0.11f), Brick))
                .Pop();
        }

        return line.Build();

        static Vector3 OnLine(float x) => new(x, 0.04f * x * x, 0f);
    }
}
