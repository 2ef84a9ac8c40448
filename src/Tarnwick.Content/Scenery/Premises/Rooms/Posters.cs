/*
 * Builds the framed posters that room plans hang on walls. Poster makes the frame, paper and
 * lettering and hands back an unfinished builder, to which each property adds its own picture
 * before it calls Build.
 */
using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

internal static class Posters
{
    /// <summary>
    /// Must stay above the posters: static initializers run in the order they are written, and
    /// Poster reads this while the posters are being made.
    /// </summary>
    private static readonly Vector2 Size = new(0.76f, 1.04f);

    /// <summary>
    /// The shirt is set 0.005 in front of the disc, so that the two don't share a plane.
    /// </summary>
    public static Mesh Fresh { get; } = Poster("FRESH", "EVERY DAY", Coral, Color.White)
        .Spot(Vector3.Zero, 0.27f, Butter)
        .Place(Murals.Shirt, new(0f, 0.18f, -0.005f), scale: 0.44f, tint: Teal)
        .Build();

    public static Mesh LostSock { get; } = Poster("LOST", "ONE SOCK", Butter, Navy)
        .Spot(Vector3.Zero, 0.27f, Cream)
        .Place(Murals.Sock, new(-0.06f, 0.21f, -0.005f), scale: 0.44f, tint: Coral)
        .Build();

    public static Mesh Suds { get; } = Poster("SUDS", "FOR ALL", Navy.Lighter(0.1f), Butter)
        .Place(Murals.Bubbles, new(-0.02f, -0.07f, 0f), scale: 0.54f)
        .Build();

    // Leaves the builder on the surface of the paper, ready for the picture.
    private static MeshBuilder Poster(string headline, string footer, Color paper, Color ink) => new MeshBuilder()
        .Frame(new(0f, 0f, -0.016f), Size, 0.035f, 0.032f, Color.White, bevel: 0.008f)
        .Patch(new(0f, 0f, -0.005f), Size - new Vector2(0.04f), paper)
        .Write(headline, new(0f, 0.36f, -0.01f), 0.125f, ink)
        .Write(footer, new(0f, -0.39f, -0.01f), 0.07f, ink)
        .Push(new(0f, -0.03f, -0.01f));
}
