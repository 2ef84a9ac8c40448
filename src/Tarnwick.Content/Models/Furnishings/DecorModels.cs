/*
 * Builds the decorations as ready meshes wrapped in FurnishingModel, three for the wall and a rug
 * that takes the default floor mount. The posters share the Poster helper, which frames the sheet,
 * writes the words and hands back an unfinished builder for the caller to draw on and build. Flat
 * layers are set apart by small steps toward the viewer, -Z on a wall and upward on the floor, so
 * that they do not flicker.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Furnishings;

/// <summary>What dresses the walls and the floor. Wall pieces have their back at a Z of 0 and their middle at the origin.</summary>
public static class DecorModels
{
    /// <summary>
    /// Must stay above the posters: their initialisers read it through Poster, and would find zero
    /// if it came later. The frame adds 0.04 to it, which gives the posters' 0.64 by 0.88.
    /// </summary>
    private static readonly Vector2 Sheet = new(0.6f, 0.84f);

    /// <summary>
    /// The bubbles are placed from the origin that Poster pushed, 2 cm below the sheet's middle, so
    /// a Y of 0.04 here is 0.02 on the poster.
    /// </summary>
    public static FurnishingModel BubblePoster { get; } = new("Bubble poster", new(0.64f, 0.88f, 0.04f), Poster("WASH", "AND RELAX", Mint, Navy)
        .Bubble(new(-0.1f, 0.04f, 0f), 0.14f, Color.White.Darker(0.05f))
        .Bubble(new(0.12f, -0.06f, 0f), 0.1f, Teal.Lighter(0.5f))
        .Bubble(new(0.05f, 0.14f, 0f), 0.06f, Cream)
        .Build(), Mount.Wall);

    /// <summary>
    /// The sock stands 3 mm in front of the round spot, which would otherwise cut into it.
    /// </summary>
    public static FurnishingModel SockPoster { get; } = new("Sock poster", new(0.64f, 0.88f, 0.04f), Poster("SOFT", "AND CLEAN", Butter, Coral)
        .Spot(Vector3.Zero, 0.21f, Cream)
        .Place(Murals.Sock, new(-0.05f, 0.17f, -0.003f), scale: 0.38f, tint: Coral)
        .Build(), Mount.Wall);

    /// <summary>
    /// Around turns about the upright axis, so the builder is tipped by 90 degrees to lay the
    /// twelve marks, 30 degrees apart, in the face. The face is 1 cm wider in radius than the
    /// ring's hole, which hides its edge.
    /// </summary>
    public static FurnishingModel WallClock { get; } = new("Wall clock", new(0.5f, 0.5f, 0.08f), new MeshBuilder()
        .Extrude(new(0f, 0f, -0.04f), Modelling.Circle(0.24f, 24), 0.08f, Teal, 0.014f, holes: [Modelling.Circle(0.2f, 24)])
        .Spot(new(0f, 0f, -0.02f), 0.21f, Cream.Lighter(0.4f))
        .Push(new(0f, 0f, -0.025f), new(-90f, 0f, 0f))
        .Around(12, hour => hour.Quad(new(0f, 0f, 0.17f), Vector3.Up, new(0.012f, 0.032f), Navy))
        .Pop()
        .Box(new(0f, 0.05f, -0.032f), new(0.014f, 0.12f, 0.006f), Navy, bevel: 0f)
        .Box(new(0.05f, -0.03f, -0.036f), new(0.012f, 0.16f, 0.006f), Navy, bevel: 0f, euler: new(0f, 0f, 120f))
        .Spot(new(0f, 0f, -0.04f), 0.016f, Coral)
        .Build(), Mount.Wall);

    /// <summary>A round rug that lies flat on the floor.</summary>
    public static FurnishingModel Rug { get; } = new("Round rug", new(1.6f, 0.02f, 1.6f), new MeshBuilder()
        .Cylinder(Vector3.Zero, new(0f, 0.012f, 0f), 0.8f, Coral.Lighter(0.1f), bevel: 0.004f, sides: 36)
        .Disc(new(0f, 0.0125f, 0f), Vector3.Up, 0.66f, Cream, sides: 36)
        .Disc(new(0f, 0.013f, 0f), Vector3.Up, 0.5f, Mint, sides: 36)
        .Disc(new(0f, 0.0135f, 0f), Vector3.Up, 0.3f, Butter, sides: 36)
        .Build());

    // Leaves the builder on the surface of the paper, ready for the picture.
    private static MeshBuilder Poster(string headline, string footer, Color paper, Color ink) => new MeshBuilder()
        .Frame(new(0f, 0f, -0.016f), Sheet + new Vector2(0.04f), 0.03f, 0.032f, Navy, bevel: 0.006f)
        .Use(Material.Matte)
        .Patch(new(0f, 0f, -0.006f), Sheet, paper)
        .Write(headline, new(0f, 0.3f, -0.01f), 0.1f, ink)
        .Write(footer, new(0f, -0.32f, -0.01f), 0.06f, ink)
        .Push(new(0f, -0.02f, -0.012f));
}
