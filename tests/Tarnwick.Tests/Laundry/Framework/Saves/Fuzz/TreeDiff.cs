using Newtonsoft.Json.Linq;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>
/// Where a saved game's tree differs from the undamaged one, and the entries that may be lost for it: an element of a list or
/// of a dictionary, or else a member of a record.
/// </summary>
internal static class TreeDiff
{
    // Objects whose members are the elements of a dictionary.
    private static readonly string[] Dictionaries = ["CashRegisters", "ActiveQuests", "employees"];

    // Lists whose elements make sense only together: their owner is the entry.
    private static readonly string[] Wholes = ["Tasks"];

    // The same fact saved in two places, which the game keeps the same: one is lost with the other.
    private static readonly string[][] SameFact = [["LaundryData", "Day"], ["session", "DayModel", "Object", "CurrentDay"]];

    /// <summary>The paths where <paramref name="other"/> differs from <paramref name="undamaged"/>, by the undamaged indices.</summary>
    public static List<string[]> Between(JToken? undamaged, JToken? other)
    {
        List<string[]> found = [];
        Compare(undamaged, other, [], found);
        return found;
    }

    /// <summary>
    /// Whether losing what is at <paramref name="path"/> costs no more than the entries that were damaged. Of two equal
    /// elements of a list, either may be told as the one lost.
    /// </summary>
    public static bool IsWithin(string[] path, IEnumerable<string[]> damaged, JToken undamaged) =>
        damaged.Any(touched => Entry(touched) is var entry
            && (IsUnder(path, entry) || IsUnder(path, Twin(entry, path, undamaged)) || IsSameFact(path, entry)));

    private static bool IsSameFact(string[] path, string[] entry) =>
        SameFact.Any(fact => fact.SequenceEqual(path)) && SameFact.Any(fact => IsUnder(fact, entry));

    private static bool IsUnder(string[] path, string[] entry) => path.Length >= entry.Length && path.Take(entry.Length).SequenceEqual(entry);

    // The element at the path's place in the entry's list, when it equals the entry.
    private static string[] Twin(string[] entry, string[] path, JToken undamaged)
    {
        if (entry is not [.., var last] || !last.StartsWith('[') || path.Length < entry.Length || !path.Take(entry.Length - 1).SequenceEqual(entry[..^1]))
            return entry;
        var twin = path[..entry.Length];
        return JToken.DeepEquals(At(undamaged, entry), At(undamaged, twin)) ? twin : entry;
    }

    private static JToken? At(JToken tree, string[] path)
    {
        foreach (var part in path)
        {
            tree = (part.StartsWith('[') && tree is JArray list && int.TryParse(part[1..^1], out var index) && index < list.Count ? list[index]
                : tree is JObject members ? members[part] : null)!;
            if (tree is null)
                return null;
        }

        return tree;
    }

    public static string Show(string[] path) => string.Join(".", path).Replace(".[", "[", StringComparison.Ordinal);

    /// <summary>The innermost element of a list or a dictionary that holds the path; else the member of the record.</summary>
    public static string[] Entry(string[] path)
    {
        for (var i = path.Length - 1; i > 0; i--)
        {
            // A typed dictionary's own tag is no element of it.
            var isElement = path[i].StartsWith('[') && !Wholes.Contains(path[i - 1]);
            if (isElement || (Dictionaries.Contains(path[i - 1]) && !path[i].StartsWith('$')))
                return path[..(i + 1)];
        }

        // In the session, a wrapped record's members are inside its "Object".
        var member = path is ["session", _, "Object", ..] ? 4 : path is ["session", ..] ? 3 : 2;
        return path[..Math.Min(member, path.Length)];
    }

    private static void Compare(JToken? left, JToken? right, string[] path, List<string[]> found)
    {
        if (left is null || right is null ? left == right : JToken.DeepEquals(left, right))
            return;

        switch (left, right)
        {
            case (JObject a, JObject b):
                foreach (var name in a.Properties().Select(member => member.Name).Union(b.Properties().Select(member => member.Name)))
                    Compare(a[name], b[name], [.. path, name], found);
                break;
            case (JArray a, JArray b) when a.Count == b.Count:
                for (var i = 0; i < a.Count; i++)
                    Compare(a[i], b[i], [.. path, $"[{i}]"], found);
                break;
            case (JArray a, JArray b):
                CompareLists(a, b, path, found);
                break;
            default:
                found.Add(path);
                break;
        }
    }

    // Lists of another length are lined up on their longest run of equal elements, so that one element lost or added is told
    // alone; lists of one length, element by element.
    private static void CompareLists(JArray a, JArray b, string[] path, List<string[]> found)
    {
        var common = new int[a.Count + 1, b.Count + 1];
        for (var i = a.Count - 1; i >= 0; i--)
        {
            for (var j = b.Count - 1; j >= 0; j--)
                common[i, j] = JToken.DeepEquals(a[i], b[j]) ? common[i + 1, j + 1] + 1 : Math.Max(common[i + 1, j], common[i, j + 1]);
        }

        var (x, y) = (0, 0);
        while (x < a.Count || y < b.Count)
        {
            var (startX, startY) = (x, y);
            while ((x < a.Count || y < b.Count) && !(x < a.Count && y < b.Count && JToken.DeepEquals(a[x], b[y]) && common[x, y] == common[x + 1, y + 1] + 1))
            {
                if (x < a.Count && (y >= b.Count || common[x + 1, y] >= common[x, y + 1]))
                    x++;
                else
                    y++;
            }

            // Between two equal elements, the unequal ones are compared in pairs; what is left over was lost or added.
            var paired = Math.Min(x - startX, y - startY);
            for (var k = 0; k < paired; k++)
                Compare(a[startX + k], b[startY + k], [.. path, $"[{startX + k}]"], found);
            for (var k = startX + paired; k < x; k++)
                found.Add([.. path, $"[{k}]"]);
            for (var k = startY + paired; k < y; k++)
                found.Add([.. path, $"[{x}]"]);

            if (x < a.Count && y < b.Count)
                (x, y) = (x + 1, y + 1);
        }
    }
}
