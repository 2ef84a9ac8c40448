using Newtonsoft.Json.Linq;

namespace Tarnwick.Playtest.Playing;

/// <summary>Where two saved states differ, as paths of their values.</summary>
public static class StateDiff
{
    /// <summary>A box comes to rest again after loading, a hair's breadth from where it was: a centimetre, or a degree.</summary>
    private const double BoxPose = 0.01;

    /// <param name="settles">Whether the boxes may have settled in between.</param>
    public static IReadOnlyList<string> Between(string before, string after, bool settles = false)
    {
        var (left, right) = (Flat(before), Flat(after));
        return [.. left.Keys.Union(right.Keys).Where(path => !Same(path, left.GetValueOrDefault(path), right.GetValueOrDefault(path), settles)).Order()];
    }

    private static bool Same(string path, JValue? left, JValue? right, bool settles)
    {
        if (left is null || right is null)
            return left == right;
        if (settles && IsBoxPose(path) && left.Type is JTokenType.Float or JTokenType.Integer && right.Type is JTokenType.Float or JTokenType.Integer)
        {
            var (x, y) = ((double)left, (double)right);
            var tolerance = path.Contains(".Rotation.", StringComparison.Ordinal) ? 1.0 : BoxPose;
            return Math.Abs(x - y) <= tolerance || Math.Abs(Math.Abs(x - y) - 360.0) <= tolerance;
        }

        return JToken.DeepEquals(left, right);
    }

    private static bool IsBoxPose(string path) => path.StartsWith("session.BoxesData.", StringComparison.Ordinal)
        && (path.Contains(".Position.", StringComparison.Ordinal) || path.Contains(".Rotation.", StringComparison.Ordinal));

    private static Dictionary<string, JValue> Flat(string state) => JToken.Parse(state)
        .SelectTokens("$..*")
        .OfType<JValue>()
        .ToDictionary(token => token.Path);
}
