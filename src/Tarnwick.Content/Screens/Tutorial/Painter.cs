using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Screens.Tutorial;

/// <summary>
/// Paints a square picture from shapes and model portraits, each laid over what is there. A shape is the distance of a point
/// from its edge, negative inside, in a square that runs from -1 to 1 with Y up.
/// </summary>
internal sealed class Painter(int pixels)
{
    public delegate float Shape(Vector2 point);

    public Picture Picture { get; } = new(pixels, pixels);

    public int Pixels => pixels;

    public static Shape Circle(Vector2 center, float radius) => point => Vector2.Distance(point, center) - radius;

    public static Shape Ring(Vector2 center, float radius, float width) =>
        point => MathF.Abs(Vector2.Distance(point, center) - radius) - width / 2f;

    public static Shape Slab(Vector2 center, Vector2 halfSize, float radius) => point =>
    {
        var q = Vector2.Abs(point - center) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    };

    /// <summary>A stroke with round ends.</summary>
    public static Shape Line(Vector2 from, Vector2 to, float width) => point =>
    {
        var along = to - from;
        var t = Scalar.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * t) - width / 2f;
    };

    /// <summary>A triangle whose tip is at <paramref name="tip"/>, pointing along <paramref name="direction"/>.</summary>
    public static Shape Arrowhead(Vector2 tip, Vector2 direction, float length, float width)
    {
        var forward = Vector2.Normalize(direction);
        var side = new Vector2(-forward.Y, forward.X);
        var (a, b, c) = (tip, tip - forward * length + side * width / 2f, tip - forward * length - side * width / 2f);
        return point => MathF.Max(MathF.Max(Edge(a, b, point), Edge(b, c, point)), Edge(c, a, point));
    }

    public static Shape Union(params Shape[] shapes) => point =>
    {
        var distance = float.MaxValue;
        foreach (var shape in shapes)
            distance = MathF.Min(distance, shape(point));
        return distance;
    };

    public static Shape Moved(Shape shape, Vector2 by) => point => shape(point - by);

    public Painter Fill(Color color, Shape shape)
    {
        for (var y = 0; y < pixels; y++)
        {
            for (var x = 0; x < pixels; x++)
            {
                var cover = Scalar.Clamp01(0.5f - shape(PointAt(x, y)) * pixels / 2f);
                if (cover > 0f)
                    Over(x, y, color.WithAlpha(color.A * cover));
            }
        }

        return this;
    }

    /// <summary>Lays a picture with its centre at a point.</summary>
    public Painter Paste(Picture picture, Vector2 center)
    {
        var corner = new Vector2((center.X + 1f) / 2f * pixels - picture.Width / 2f, (1f - center.Y) / 2f * pixels - picture.Height / 2f);
        var (left, top) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var (toX, toY) = (left + x, top + y);
                if (toX >= 0 && toY >= 0 && toX < pixels && toY < pixels)
                    Over(toX, toY, picture[x, y]);
            }
        }

        return this;
    }

    // The corners run anticlockwise, so a point is inside when it lies on the left of all three edges.
    private static float Edge(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = Vector2.Normalize(to - from);
        return (point.X - from.X) * along.Y - (point.Y - from.Y) * along.X;
    }

    private Vector2 PointAt(int x, int y) => new Vector2(x + 0.5f, pixels - y - 0.5f) * 2f / pixels - Vector2.One;

    private void Over(int x, int y, Color color)
    {
        if (color.A <= 0f)
            return;

        var under = Picture[x, y];
        var alpha = color.A + under.A * (1f - color.A);
        var mixed = (color.ToVector4() * color.A + under.ToVector4() * under.A * (1f - color.A)) / alpha;
        Picture[x, y] = new(mixed.X, mixed.Y, mixed.Z, alpha);
    }
}
