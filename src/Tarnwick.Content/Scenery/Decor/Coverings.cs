using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Decor;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Decor;

/// <summary>
/// The paints, papers, tiles and boards that the rooms can be done up in, as patterns of a few colours each. Walls and
/// ceilings are built white and take their colour from their material, so a coat of paint shows as its own colour.
/// </summary>
public static class Coverings
{
    private const float Tile = 0.5f;

    /// <summary>The plaster above the tiles of a wall, as the laundry comes.</summary>
    public static Material Plaster { get; } = new() { Color = Cream };

    /// <summary>The ceiling as the laundry comes. Its panels catch the lamps' light, so it glows a little.</summary>
    public static Material CeilingBoard { get; } = Ceiling(Cream);

    public static IReadOnlyList<DecorPatternConfig> Patterns { get; } =
    [
        Pattern("Decor/emulsion", MaterialType.WALLS, 40,
            Paint(Cream), Paint(Color.FromRgb(0x9CAF88)), Paint(Color.FromRgb(0x9CC7E8)), Paint(Coral.Lighter(0.45f)),
            Paint(Butter.Lighter(0.35f))),
        Pattern("Decor/stripes", MaterialType.WALLS, 75,
            Scenery.Patterns.Stripes(Cream, Mint, 0.4f), Scenery.Patterns.Stripes(Cream, Coral.Lighter(0.4f), 0.4f),
            Scenery.Patterns.Stripes(Cream.Darker(0.04f), Navy.Lighter(0.35f), 0.4f)),
        Pattern("Decor/bricks", MaterialType.WALLS, 110,
            Bricks(Color.White), Bricks(Brick.Lighter(0.2f)), Bricks(Steel.Lighter(0.2f))),
        Pattern("Decor/chequers", MaterialType.FLOOR, 60,
            Chequers(Mint), Chequers(Steel), Chequers(Coral.Lighter(0.3f)), Chequers(Navy.Lighter(0.3f))),
        Pattern("Decor/boards", MaterialType.FLOOR, 95,
            Scenery.Patterns.Planks(Furniture.Pine, 0.2f), Scenery.Patterns.Planks(Furniture.Pine.Darker(0.3f), 0.2f),
            Scenery.Patterns.Planks(Color.FromRgb(0x7A5238), 0.2f)),
        Pattern("Decor/ceilingPaint", MaterialType.CEILING, 30,
            Ceiling(Cream), Ceiling(Color.White), Ceiling(Color.FromRgb(0xCFE4F2)), Ceiling(Butter.Lighter(0.55f))),
        Pattern("Decor/ceilingTiles", MaterialType.CEILING, 55,
            CeilingTiles(Color.White), CeilingTiles(Mint.Lighter(0.5f))),
    ];

    private static Material Paint(Color color) => new() { Color = color };

    private static Material Ceiling(Color color) => new() { Color = color, Glow = 0.35f };

    private static Material CeilingTiles(Color color) =>
        Scenery.Patterns.Courses(new(0.6f, 0.6f), stagger: 0f, joint: 0.86f, mottle: 0.02f) with { Color = color, Glow = 0.35f };

    private static Material Bricks(Color color) => Scenery.Patterns.Bricks with { Color = color };

    private static Material Chequers(Color color) => Scenery.Patterns.Chequers(Cream, color, Tile);

    private static DecorPatternConfig Pattern(string name, MaterialType type, int price, params Material[] variants) => new()
    {
        Name = name,
        SurfaceMaterialConfigs = [.. variants.Select((material, index) => new SurfaceMaterialConfig
        {
            Type = type,
            Material = material,
            PreviewImage = new Sprite(() => Swatch(material)),
            Price = Transaction.Coins(price),
        }.WithId(Id(name, index)))],
    };

    // Made from the pattern and the place in it, so that a material has the same identifier at every start.
    private static Guid Id(string name, int index)
    {
        var bytes = new byte[16];
        var hash = System.Text.Encoding.UTF8.GetBytes($"{name}#{index}");
        for (var i = 0; i < hash.Length; i++)
            bytes[i % 16] = (byte)(bytes[i % 16] * 31 + hash[i]);
        return new Guid(bytes);
    }

    /// <summary>A square of the covering, two repeats across, lit from above and framed by a darker edge.</summary>
    public static Picture Swatch(Material material, int size = 96)
    {
        var picture = new Picture(size, size);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var ground = material.Pattern is { } pattern
                    ? pattern[x * 2 * pattern.Width / size % pattern.Width, y * 2 * pattern.Height / size % pattern.Height]
                    : Color.White;
                var edge = Math.Min(Math.Min(x, y), Math.Min(size - 1 - x, size - 1 - y)) < 3;
                var light = 1f - 0.12f * y / size;
                picture[x, y] = (ground * material.Color).Darker(edge ? 0.25f : 1f - light);
            }
        }

        return picture;
    }
}
