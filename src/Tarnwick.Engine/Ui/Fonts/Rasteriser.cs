/*
 * Curve splits into calls of Line, Line cuts each edge into rows, and Cross records the change in
 * coverage for the columns touched. The changes add up in one buffer, so the order of edges does
 * not matter, but each contour must be closed before ToCoverage sums the rows.
 */
namespace Tarnwick.Engine.Ui.Fonts;

/// <summary>
/// Turns closed outlines into the exact share of each pixel that they cover. Every edge notes how the coverage changes where it
/// crosses a row; summing along the row then gives the coverage itself.
/// </summary>
internal sealed class Rasteriser(int width, int height)
{
    private const float Flatness = 0.03f;

    /// <summary>
    /// One extra column per row, because Cross also writes to the column after the one it is in.
    /// </summary>
    private readonly float[] _changes = new float[(width + 1) * height];

    public void Curve(Vector2 from, Vector2 control, Vector2 to)
    {
        // More bend gives more pieces: a length of 10 pixels gives 1 + (int)9.13 = 10, and evenly
        // spaced points on a straight line give 1.
        var pieces = 1 + (int)MathF.Sqrt((from - 2f * control + to).Length() / (4f * Flatness));
        var previous = from;
        for (var i = 1; i <= pieces; i++)
        {
            var t = i / (float)pieces;
            var next = i == pieces ? to : Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            Line(previous, next);
            previous = next;
        }
    }

    public void Line(Vector2 from, Vector2 to)
    {
        // A level edge changes no coverage, and XAt would divide by zero.
        if (from.Y == to.Y)
            return;

        var (low, high, winding) = from.Y < to.Y ? (from, to, 1f) : (to, from, -1f);
        for (var row = Math.Max(0, (int)low.Y); row < height && row < high.Y; row++)
        {
            var (bottom, top) = (MathF.Max(row, low.Y), MathF.Min(row + 1, high.Y));
            var (enters, leaves) = (XAt(bottom), XAt(top));
            Cross(row, MathF.Min(enters, leaves), MathF.Max(enters, leaves), (top - bottom) * winding);
        }

        // Parts beyond the left side are moved to column 0 and still count for the pixels to their
        // right. The upper limit keeps the column index below width.
        float XAt(float y) => Math.Clamp(float.Lerp(low.X, high.X, (y - low.Y) / (high.Y - low.Y)), 0f, width - 1e-3f);
    }

    public Coverage ToCoverage()
    {
        var coverage = new Coverage(width, height);
        for (var y = 0; y < height; y++)
        {
            var sum = 0f;
            for (var x = 0; x < width; x++)
            {
                sum += _changes[y * (width + 1) + x];
                // The sign depends only on the contour's direction, so it is dropped; overlapping
                // shapes can sum past 1 and are capped.
                coverage[x, y] = MathF.Min(1f, MathF.Abs(sum));
            }
        }

        return coverage;
    }

    private void Cross(int row, float left, float right, float rise)
    {
        for (var column = (int)left; column <= (int)right; column++)
        {
            var (from, to) = (MathF.Max(left, column), MathF.Min(right, column + 1));
            var share = right > left ? rise * (to - from) / (right - left) : rise;
            // A vertical edge at x = 2.25 through a whole row adds 0.75 to column 2 and 0.25 to
            // column 3, so the running sum is 0.75 at pixel 2 and 1 from there on.
            var uncovered = (from + to) / 2f - column;
            _changes[row * (width + 1) + column] += share * (1f - uncovered);
            _changes[row * (width + 1) + column + 1] += share * uncovered;
        }
    }
}
