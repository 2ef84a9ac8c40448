using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Boxes;

/// <summary>Pictures printed on the front and the sides of a closed carton, of what it holds.</summary>
internal static class Prints
{
    private const float Ink = Cardboard.Ink;

    /// <summary>A front-loading machine: its cabinet, control strip and round door.</summary>
    public static Mesh Machine(Vector3 box) => OnFourFaces(box, print => print
        .Quad(new(0f, 0f, 0f), Vector3.Back, new(0.4f, 0.46f), Navy)
        .Quad(new(0f, 0f, -Ink), Vector3.Back, new(0.36f, 0.42f), Cream)
        .Quad(new(0f, 0.17f, -2f * Ink), Vector3.Back, new(0.36f, 0.06f), Teal)
        .Disc(new(0.12f, 0.17f, -3f * Ink), Vector3.Back, 0.018f, Butter, sides: 12)
        .Disc(new(0f, -0.04f, -2f * Ink), Vector3.Back, 0.13f, Navy, sides: 24)
        .Disc(new(0f, -0.04f, -3f * Ink), Vector3.Back, 0.1f, Mint, sides: 24)
        .Disc(new(0.03f, -0.01f, -4f * Ink), Vector3.Back, 0.03f, Cream, sides: 12));

    /// <summary>An ironing board on its legs, with an iron on it.</summary>
    public static Mesh Board(Vector3 box) => OnFourFaces(box, print => print
        .Face([new(-0.2f, 0.08f, 0f), new(0.14f, 0.08f, 0f), new(0.2f, 0.05f, 0f), new(0.14f, 0.02f, 0f), new(-0.2f, 0.02f, 0f)], Teal)
        .Push(new(0f, -0.1f, 0f), new(0f, 0f, 35f))
        .Quad(new(0f, 0f, -Ink), Vector3.Back, new(0.018f, 0.28f), Navy)
        .Pop()
        .Push(new(0f, -0.1f, 0f), new(0f, 0f, -35f))
        .Quad(new(0f, 0f, -Ink), Vector3.Back, new(0.018f, 0.28f), Navy)
        .Pop()
        .Face([new(-0.04f, 0.14f, -Ink), new(0.06f, 0.14f, -Ink), new(0.06f, 0.09f, -Ink), new(-0.07f, 0.09f, -Ink)], Coral));

    /// <summary>An armchair, for everything else.</summary>
    public static Mesh Chair(Vector3 box) => OnFourFaces(box, print => print
        .Quad(new(0f, 0.06f, 0f), Vector3.Back, new(0.24f, 0.2f), Coral)
        .Quad(new(0f, -0.06f, -Ink), Vector3.Back, new(0.34f, 0.08f), Coral.Darker(0.1f))
        .Mirrored(side => side
            .Quad(new(0.15f, -0.01f, -2f * Ink), Vector3.Back, new(0.05f, 0.16f), Coral.Darker(0.2f))
            .Quad(new(0.14f, -0.14f, -Ink), Vector3.Back, new(0.025f, 0.07f), Navy)));

    /// <summary>The same picture a little below the middle of each side. The box must be as deep as it is wide.</summary>
    private static Mesh OnFourFaces(Vector3 box, Action<MeshBuilder> picture)
    {
        var at = box.Y * 0.45f;
        return new MeshBuilder().Around(4, face => face.Push(new(0f, at, -box.Z / 2f - Ink)).Detail(picture).Pop()).Build();
    }
}
