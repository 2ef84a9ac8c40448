/*
 * Builds furniture meshes once, as static properties, along with the wood colour that they share
 * with other models. SeatModel takes its bench from here, and the sofa's feet and the tall
 * shelving take their colour.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models;

public static class Furniture
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the meshes that read it;
    /// below them, they would be built with the colour's default value.
    /// </summary>
    public static Color Pine { get; } = Color.FromRgb(0xD9A86C);

    /// <summary>
    /// The first Pop ends the seat's frame, so the backrest is placed from the bench's own origin
    /// and not from the seat.
    /// </summary>
    public static Mesh WaitingBench { get; } = new MeshBuilder()
        .Push(new(0f, 0.44f, -0.15f))
        .Row(3, new(0f, 0f, 0.14f), slat => slat.Box(Vector3.Zero, new(1.6f, 0.04f, 0.12f), Pine))
        .Pop().Push(new(0f, 0.62f, 0.22f), new(10f, 0f, 0f))
        .Row(2, new(0f, 0.16f, 0f), slat => slat.Box(Vector3.Zero, new(1.6f, 0.13f, 0.035f), Pine))
        .Pop()
        .Mirrored(side => side
            .Tube([new(0.65f, 0f, -0.2f), new(0.65f, 0.4f, -0.18f), new(0.65f, 0.4f, 0.22f)], 0.022f, Navy, bendRadius: 0.06f)
            .Tube([new(0.65f, 0f, 0.27f), new(0.65f, 0.4f, 0.22f), new(0.65f, 0.82f, 0.295f)], 0.022f, Navy))
        .GroundShadow(new(1.4f, 0.35f), strength: 0.22f)
        .Build();

    /// <summary>A pile of folded towels.</summary>
    public static Mesh Towels { get; } = Pile([Teal, Cream, Coral, Butter]);

    /// <summary>A basket heaped with washing.</summary>
    public static Mesh Basket { get; } = new MeshBuilder()
        .Cone(Vector3.Zero, new(0f, 0.3f, 0f), 0.19f, 0.25f, Pine, sides: 14)
        .Torus(new(0f, 0.3f, 0f), Vector3.Up, 0.25f, 0.022f, Pine.Darker(0.15f), sides: 14)
        .Ellipsoid(new(-0.08f, 0.32f, 0f), new(0.15f, 0.09f, 0.17f), Coral, sides: 8)
        .Ellipsoid(new(0.09f, 0.33f, 0.04f), new(0.14f, 0.11f, 0.15f), Cream, sides: 8)
        .Ellipsoid(new(0.04f, 0.32f, -0.11f), new(0.13f, 0.07f, 0.11f), Teal, sides: 8)
        .Build();

    private static Mesh Pile(Color[] colors)
    {
        var pile = new MeshBuilder();
        // Towels are 0.06 thick and centred at 0.03, 0.09, 0.15 and so on, so each rests on the
        // last. The turn repeats every three: 0, 6, 12, then 0 degrees again.
        foreach (var (i, color) in colors.Index())
            pile.Box(new(0f, 0.03f + 0.06f * i, 0f), new(0.34f, 0.06f, 0.26f), color, 0.025f, euler: new(0f, i % 3 * 6f, 0f));
        return pile.Build();
    }
}
