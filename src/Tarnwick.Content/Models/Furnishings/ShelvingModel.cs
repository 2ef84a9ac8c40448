using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Furnishings;

/// <summary>Open shelves between four uprights, standing on its origin and open toward -Z.</summary>
/// <param name="Size">The width, height and depth of the whole unit.</param>
/// <param name="Levels">The height of each shelf's top, from the lowest.</param>
public sealed record ShelvingModel(string Name, Vector3 Size, float[] Levels, Color Frame, Color Boards)
{
    private const float Post = 0.04f;
    private const float Board = 0.025f;

    /// <summary>The width and depth on each shelf where goods stand, inside the uprights and the lip.</summary>
    public Vector2 Deck => new(Size.X - 2f * Post - 0.03f, Size.Z - 0.06f);

    public Mesh Mesh => field ??= Build();

    private Mesh Build()
    {
        var (half, depth) = (Size.X / 2f - Post / 2f, Size.Z / 2f - Post / 2f);
        var shelves = new MeshBuilder().ShadeTowardFloor(0.5f, 0.12f);
        foreach (var x in (float[])[-half, half])
        {
            foreach (var z in (float[])[-depth, depth])
                shelves.Box(new(x, Size.Y / 2f, z), new(Post, Size.Y, Post), Frame, bevel: 0.008f);
            shelves.Box(new(x, 0.02f, 0f), new(Post + 0.01f, 0.04f, Size.Z), Frame.Darker(0.2f), bevel: 0.006f);
        }

        foreach (var level in Levels)
        {
            shelves.Box(new(0f, level - Board / 2f, 0f), new(Size.X - 0.01f, Board, Size.Z - 0.01f), Boards, bevel: 0.006f)
                .Box(new(0f, level - Board - 0.015f, -depth), new(Size.X - 2f * Post, 0.03f, 0.02f), Frame, bevel: 0.004f)
                .Box(new(0f, level + 0.012f, -depth), new(Size.X - 2f * Post, 0.024f, 0.012f), Frame.Lighter(0.15f), bevel: 0.003f);
        }

        // A painted back keeps the bottles from looking as if they float against the wall.
        shelves.Box(new(0f, Size.Y / 2f, depth + Post / 2f - 0.006f), new(Size.X - 2f * Post, Size.Y - 0.08f, 0.012f), Boards.Darker(0.12f), bevel: 0f)
            .Box(new(0f, Size.Y - 0.03f, 0f), new(Size.X, 0.05f, Size.Z), Frame, bevel: 0.01f);
        return shelves.SnugShadow(Size.XZ, strength: 0.25f).Build();
    }

    /// <summary>The small plate on a shelf's lip that says the shelf keeps to one kind.</summary>
    public static Mesh Label { get; } = new MeshBuilder()
        .Box(new(0f, 0f, -0.004f), new(0.12f, 0.05f, 0.008f), Butter, bevel: 0.003f)
        .Patch(new(0f, 0f, -0.0085f), new(0.08f, 0.012f), Navy)
        .Build();

    public static ShelvingModel Small { get; } = new("Small shelving", new(1.0f, 1.4f, 0.42f), [0.1f, 0.52f, 0.94f], Teal, Cream);

    public static ShelvingModel Tall { get; } = new("Tall shelving", new(1.3f, 1.95f, 0.46f), [0.1f, 0.52f, 0.94f, 1.36f], Navy, Furniture.Pine);
}
