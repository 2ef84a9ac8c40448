using System.Collections.Frozen;
using System.Globalization;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Models.Lettering;

/// <summary>Rounded capitals, one unit tall, as the middle lines of a fat pen's strokes.</summary>
internal static class StrokeFont
{
    public const float PenRadius = 0.11f;

    private const int Rows = 8;
    private const float Row = (1f - 2f * PenRadius) / Rows;
    private const float Column = Row * 0.7f;
    private const int CurveSteps = 4;

    // A point is its column and its row, each one hexadecimal digit. A stroke curves round its corners; a bar lifts the pen.
    private static readonly FrozenDictionary<char, string> Table = new Dictionary<char, string>
    {
        ['A'] = "00 58|58 a0|22 82",
        ['B'] = "00 08|08 78 74 04|04 84 80 00",
        ['C'] = "88 08 00 80",
        ['D'] = "00 08|08 98 90 00",
        ['E'] = "00 08|08 78|04 64|00 70",
        ['F'] = "00 08|08 78|04 64",
        ['G'] = "88 08 00 90 94|94 64",
        ['H'] = "00 08|80 88|04 84",
        ['I'] = "00 08",
        ['J'] = "78 70 00 02",
        ['K'] = "00 08|03 78|35 80",
        ['L'] = "08 00|00 70",
        ['M'] = "00 08|08 63|63 c8|c8 c0",
        ['N'] = "00 08|08 90|90 98",
        ['O'] = "58 08 00 50|50 a0 a8 58",
        ['P'] = "00 08|08 88 83 03",
        ['Q'] = "58 08 00 50|50 a0 a8 58|62 b0",
        ['R'] = "00 08|08 88 83 03|43 80",
        ['S'] = "78 08 04 84 80 00",
        ['T'] = "40 48|08 88",
        ['U'] = "08 00 90 98",
        ['V'] = "08 50|50 a8",
        ['W'] = "08 30|30 76|76 b0|b0 e8",
        ['X'] = "00 98|08 90",
        ['Y'] = "08 54|a8 54|54 50",
        ['Z'] = "08 88|88 00|00 80",
    }.ToFrozenDictionary();

    public static IEnumerable<char> Characters => Table.Keys;

    public static float WidthOf(char character) =>
        Corners(character).Max(stroke => stroke.Max(point => point.X)) + 2f * PenRadius;

    /// <summary>The two edges of each stroke, centred on the letter. Joined end to end they make its rounded outline.</summary>
    public static IEnumerable<(Vector2[] Left, Vector2[] Right)> Strokes(char character)
    {
        var middle = new Vector2(WidthOf(character), 1f) / 2f - new Vector2(PenRadius);
        return Corners(character).Select(corners => Curved([.. corners.Select(corner => corner - middle)]))
            .Select(line => (Edge(line, 1f), Edge(line, -1f)));
    }

    private static IEnumerable<Vector2[]> Corners(char character) =>
        Table[character].Split('|').Select(stroke => stroke.Split(' ').Select(Point).ToArray());

    private static Vector2 Point(string digits)
    {
        var (column, row) = Math.DivRem(int.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture), 16);
        return new(column * Column, row * Row);
    }

    private static Vector2[] Curved(Vector2[] corners)
    {
        List<Vector2> line = [corners[0]];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var (corner, entry, exit) = (corners[i], Toward(i, i - 1), Toward(i, i + 1));

            // A more lopsided curve would be tighter than the pen, and its inner edge would cross itself.
            (entry, exit) = (entry.ClampedTo(1.25f * exit.Length()), exit.ClampedTo(1.25f * entry.Length()));
            for (var step = 0; step <= CurveSteps; step++)
            {
                var (sin, cos) = float.SinCosPi(0.5f * step / CurveSteps);
                line.Add(corner + entry * (1f - sin) + exit * (1f - cos));
            }
        }

        return [.. line, corners[^1]];

        // Two corners share the line between them; the stroke's end leaves nearly all of it to the curve.
        Vector2 Toward(int from, int to) =>
            ((corners[to] - corners[from]) * (to == 0 || to == corners.Length - 1 ? 0.95f : 0.48f)).ClampedTo(3.2f * Row);
    }

    private static Vector2[] Edge(Vector2[] line, float side)
    {
        List<Vector2> edge = [Beside(0, 67.5f), Beside(0, 22.5f)];
        edge.AddRange(line.Index().Skip(1).SkipLast(1).Select(point => Beside(point.Index, 0f)));
        return [.. edge, Beside(line.Length - 1, -22.5f), Beside(line.Length - 1, -67.5f)];

        Vector2 Beside(int i, float degreesBack)
        {
            var heading = ((line[Math.Min(i + 1, line.Length - 1)] - line[i]).Normalized
                + (line[i] - line[Math.Max(i - 1, 0)]).Normalized).Normalized;
            var (back, across) = (float.SinPi(degreesBack / 180f), degreesBack is > -45f and < 45f ? 1f : 0.45f);
            return line[i] + (new Vector2(-heading.Y, heading.X) * side * across - heading * back) * PenRadius;
        }
    }
}
