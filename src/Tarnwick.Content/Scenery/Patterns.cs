using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Scenery;

/// <summary>Repeating surfaces. They are nearly white, and take their colour from the mesh that they cover.</summary>
public static class Patterns
{
    private const int Size = 128;

    public static Material Bricks { get; } = Courses(new(0.44f, 0.17f), stagger: 0.5f, joint: 0.8f, mottle: 0.1f);
    public static Material WallTiles { get; } = Courses(new(0.3f, 0.15f), stagger: 0.5f, joint: 0.88f, mottle: 0.03f);

    /// <summary>Rows of blocks, each a slightly different shade.</summary>
    /// <param name="stagger">How far every other row is shifted, as a share of a block.</param>
    /// <param name="joint">The brightness of the lines between the blocks.</param>
    /// <param name="mottle">How much darker than white a block may be.</param>
    public static Material Courses(Vector2 block, float stagger, float joint, float mottle)
    {
        const int Blocks = 4, Pixels = Size / Blocks;
        var (shift, bed) = ((int)(stagger * Pixels), (int)MathF.Max(1f, MathF.Round(block.X / block.Y)));
        return Painted(block * Blocks, (x, y) =>
        {
            var row = y / Pixels;
            var along = (x + row % 2 * shift) % Size;
            var isJoint = along % Pixels == 0 || y % Pixels < bed;
            var shade = isJoint ? joint : 1f - mottle * ((along / Pixels * 7 + row * row * 3 + row) % 5) / 4f;
            return new(shade, shade, shade);
        });
    }

    /// <summary>Floor tiles in two colours of their own, for a white mesh.</summary>
    public static Material Chequers(Color light, Color dark, float tile) =>
        Painted(new(tile * 2f), (x, y) => x < Size / 2 == y < Size / 2 ? light : dark);

    /// <summary>Upright stripes of two widths, as wallpaper has, for a white mesh.</summary>
    public static Material Stripes(Color ground, Color stripe, float width) =>
        Painted(new(width * 2f, width * 2f), (x, _) => x % (Size / 2) < Size / 8 ? stripe : x < Size / 2 ? ground : ground.Darker(0.03f));

    /// <summary>Boards laid in rows, each a slightly different shade, with thin dark joints.</summary>
    public static Material Planks(Color wood, float width)
    {
        const int Rows = 4, Pixels = Size / Rows;
        return Painted(new(width * Rows * 2f, width * Rows), (x, y) =>
        {
            var row = y / Pixels;
            var along = (x + row * 37) % Size;
            if (y % Pixels == 0 || along % (Size / 2) == 0)
                return wood.Darker(0.35f);

            var grain = (along * 3 + y * 11 + row * 5) % 17 / 16f;
            return wood.Darker(0.1f * ((row * 3 + along / (Size / 2)) % 4) / 3f + 0.04f * grain);
        });
    }

    private static Material Painted(Vector2 metres, Func<int, int, Color> colorAt)
    {
        var picture = new Picture(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
                picture[x, y] = colorAt(x, y);
        }

        return new() { Pattern = picture, PatternSize = metres };
    }
}
