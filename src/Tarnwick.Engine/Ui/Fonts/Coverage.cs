/*
 * Holds a grid of pixel coverage, as filled by Rasteriser.ToCoverage, and derives outlines and
 * soft edges from it. Grown and Blurred build a new grid of the same size, or return this one when
 * there is nothing to do, so a shape needs an empty margin for whatever spreads outward.
 */
namespace Tarnwick.Engine.Ui.Fonts;

/// <summary>How much of each pixel a shape covers, from 0 to 1, in rows from the bottom. Outside it is 0.</summary>
internal sealed class Coverage(int width, int height)
{
    private readonly float[] _values = new float[width * height];

    public float this[int x, int y]
    {
        // A negative index becomes a huge uint, so one comparison checks both ends. The filters
        // rely on reading 0 past the edge; the setter expects coordinates inside the grid.
        get => (uint)x < width && (uint)y < height ? _values[y * width + x] : 0f;
        set => _values[y * width + x] = value;
    }

    /// <summary>The shape grown outward by a number of pixels.</summary>
    public Coverage Grown(float distance) => distance <= 0f ? this : Mapped((x, y) =>
    {
        var (reach, most) = ((int)MathF.Ceiling(distance), this[x, y]);
        for (var dy = -reach; dy <= reach && most < 1f; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                // With a distance of 2, a full pixel 2 columns and 1 row away gives 1 + 2 - 2.24 =
                // 0.76, which keeps the grown edge smooth.
                if (this[x + dx, y + dy] is var near and > 0.01f)
                    most = MathF.Max(most, near + distance - MathF.Sqrt(dx * dx + dy * dy));
            }
        }

        return MathF.Min(most, 1f);
    });

    public Coverage Blurred(int radius) => radius <= 0 ? this : Smeared(radius, 1, 0).Smeared(radius, 0, 1);

    private Coverage Smeared(int radius, int stepX, int stepY) => Mapped((x, y) =>
    {
        var sum = 0f;
        // The weights form a triangle whose sum is the divisor: for radius 2, 1 + 2 + 3 + 2 + 1 =
        // 9 = 3 * 3.
        for (var i = -radius; i <= radius; i++)
            sum += this[x + i * stepX, y + i * stepY] * (radius + 1 - Math.Abs(i));
        return sum / ((radius + 1) * (radius + 1));
    });

    private Coverage Mapped(Func<int, int, float> valueAt)
    {
        var mapped = new Coverage(width, height);
        for (var i = 0; i < _values.Length; i++)
            mapped._values[i] = valueAt(i % width, i / width);
        return mapped;
    }
}
