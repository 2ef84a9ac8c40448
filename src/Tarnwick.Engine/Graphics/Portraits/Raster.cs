using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Portraits;

/// <summary>A square that triangles are filled into, with several samples to a pixel. It spans 0 to 1, with Y up.</summary>
internal sealed class Raster(int size)
{
    private const int Samples = 3;

    private readonly int _side = size * Samples;

    // Multiplied by their alpha, so that the clear background does not darken the edges when samples are averaged.
    private readonly Vector4[] _colors = new Vector4[size * size * Samples * Samples];
    private readonly float[] _depths = [.. Enumerable.Repeat(float.MaxValue, size * size * Samples * Samples)];

    /// <summary>Draws a triangle over whatever lies further along Z, if its corners run clockwise.</summary>
    public void Fill(Vertex a, Vertex b, Vertex c)
    {
        var (p, q, r) = (a.Position.XY * _side, b.Position.XY * _side, c.Position.XY * _side);
        var area = Side(p, q, r);
        if (area <= 0f)
            return;

        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new(_side - 1));
        var depths = new Vector3(a.Position.Z, b.Position.Z, c.Position.Z);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // Off centre, so that no sample lies exactly on an edge of a regular shape and is blended twice.
                var point = new Vector2(x + 0.5013f, y + 0.4971f);
                var weights = new Vector3(Side(q, r, point), Side(r, p, point), Side(p, q, point)) / area;
                var (index, depth) = (y * _side + x, Vector3.Dot(weights, depths));
                if (Vector3.LessThanAny(weights, Vector3.Zero) || depth > _depths[index])
                    continue;

                var color = a.Color.ToVector4() * weights.X + b.Color.ToVector4() * weights.Y + c.Color.ToVector4() * weights.Z;
                _colors[index] = Vector4.Lerp(_colors[index], color with { W = 1f }, color.W);
                if (a.Color.A >= 1f)
                    _depths[index] = depth;
            }
        }
    }

    public Picture ToPicture()
    {
        var picture = new Picture(size, size);
        for (var pixel = 0; pixel < size * size; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, size);
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
                sum += _colors[(y * Samples + sample / Samples) * _side + x * Samples + sample % Samples];
            if (sum.W > 0f)
                picture[x, size - 1 - y] = new(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Samples * Samples));
        }

        return picture;
    }

    // Positive when the point is on the right of the line.
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.Y - from.Y) * (point.X - from.X) - (to.X - from.X) * (point.Y - from.Y);
}
