using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Boxes;

/// <summary>The meshes of the delivery boxes: kraft board, cream tape, and prints in the laundry's navy and teal.</summary>
internal static class Cardboard
{
    public const float Wall = 0.02f;
    public const float Ink = 0.003f;

    public static Color Kraft { get; } = Color.FromRgb(0xC99A66);
    public static Color Fold { get; } = Kraft.Darker(0.12f);
    public static Color Tape { get; } = Color.FromRgb(0xE9D9B8);

    /// <summary>An open carton whose flaps fold outward, so that what it holds shows from above.</summary>
    public static Mesh OpenCarton(Vector3 size)
    {
        var (half, flap) = (size / 2f, size.Z * 0.32f);
        return new MeshBuilder()
            .ShadeTowardFloor(size.Y, 0.2f)
            .Box(new(0f, Wall / 2f, 0f), new(size.X, Wall, size.Z), Fold, bevel: 0.004f)
            .Mirrored(side => side
                .Box(new(half.X - Wall / 2f, half.Y, 0f), new(Wall, size.Y, size.Z), Kraft, bevel: 0.006f)
                .Push(new(half.X, size.Y, 0f), new(0f, 0f, -35f))
                .Box(new(flap * 0.45f, 0f, 0f), new(flap * 0.9f, Wall * 0.6f, size.Z - 0.02f), Fold, bevel: 0.004f)
                .Pop())
            .Around(2, face => face
                .Box(new(0f, half.Y, -half.Z + Wall / 2f), new(size.X - 2f * Wall, size.Y, Wall), Kraft, bevel: 0.006f)
                .Push(new(0f, size.Y, -half.Z), new(35f, 0f, 0f))
                .Box(new(0f, 0f, -flap * 0.45f), new(size.X - 0.04f, Wall * 0.6f, flap * 0.9f), Fold, bevel: 0.004f)
                .Pop()
                .Quad(new(0f, size.Y - 0.05f, -half.Z - Ink), Vector3.Back, new(size.X * 0.98f, 0.05f), Tape))
            .GroundShadow(new(size.X + 0.1f, size.Z + 0.1f), strength: 0.25f)
            .Build();
    }

    /// <summary>The front label of a carton of goods: a bottle and a few lines of print.</summary>
    public static Mesh GoodsLabel(Vector3 size)
    {
        var front = new Vector3(0f, size.Y * 0.45f, -size.Z / 2f - 2f * Ink);
        return new MeshBuilder()
            .Quad(front, Vector3.Back, new(0.3f, 0.16f), Cream)
            .Quad(front + new Vector3(-0.075f, 0f, -Ink), Vector3.Back, new(0.05f, 0.1f), Teal)
            .Quad(front + new Vector3(-0.075f, 0.062f, -Ink), Vector3.Back, new(0.024f, 0.025f), Teal)
            .Row(3, new(0f, -0.035f, 0f), line => line
                .Quad(front + new Vector3(0.05f, 0.035f, -Ink), Vector3.Back, new(0.12f, 0.014f), Navy))
            .Build();
    }

    /// <summary>A closed carton, taped across its top and down its ends, with arrows that say which way is up.</summary>
    public static Mesh ClosedCarton(Vector3 size)
    {
        var half = size / 2f;
        return new MeshBuilder()
            .ShadeTowardFloor(size.Y, 0.2f)
            .Box(new(0f, half.Y, 0f), size, Kraft, bevel: 0.012f)
            .Box(new(0f, size.Y - 0.001f, 0f), new(size.X * 0.998f, 0.004f, 0.003f), Fold)
            .Quad(new(0f, size.Y + Ink, 0f), Vector3.Up, new(0.1f, size.Z + 0.01f), Tape)
            .Around(2, end => end
                .Quad(new(0f, size.Y - 0.09f, -half.Z - Ink), Vector3.Back, new(0.1f, 0.18f), Tape)
                .Push(new(half.X * 0.62f, size.Y * 0.82f, -half.Z - Ink))
                .Mirrored(arrow => arrow
                    .Quad(new(0.035f, -0.02f, 0f), Vector3.Back, new(0.016f, 0.06f), Navy)
                    .Face([new(0.035f, 0.03f, 0f), new(0.06f, 0.005f, 0f), new(0.01f, 0.005f, 0f)], Navy))
                .Pop())
            .GroundShadow(new(size.X + 0.12f, size.Z + 0.12f), strength: 0.3f)
            .Build();
    }
}
