using Newtonsoft.Json.Linq;

namespace Tarnwick.Playtest.Playing;

/// <summary>Where two saved states differ, as paths of their values.</summary>
public static class StateDiff
{
    public static IReadOnlyList<string> Between(string before, string after)
    {
        var (left, right) = (Flat(before), Flat(after));
        return [.. left.Keys.Union(right.Keys).Where(path => left.GetValueOrDefault(path) != right.GetValueOrDefault(path)).Order()];
    }

    private static Dictionary<string, string> Flat(string state) => JToken.Parse(state)
        .SelectTokens("$..*")
        .Where(token => token is JValue)
        .ToDictionary(token => token.Path, token => token.ToString(Newtonsoft.Json.Formatting.None));
}
