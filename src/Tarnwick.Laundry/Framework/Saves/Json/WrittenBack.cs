using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>
/// How a saved text differs from what the game writes back of what it read there: a member that it has no place for, a
/// member given twice, a value that it holds otherwise than it was written, though not the same number written in another
/// form. What the text lacks is not told, since a new record's value takes its place as the file format has it; nor is a list
/// that reads shorter, which its read has told. Texts of JSON inside strings are opened and compared in turn.
/// </summary>
public static class WrittenBack
{
    /// <summary>The most differences told of one text: one is enough to keep it aside, a few show what happened to it.</summary>
    public const int MostTold = 4;

    private static readonly JsonLoadSettings NoneTwice = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    private const string Twice = " is given twice";

    /// <summary>One line for each place where the text read differs from the one written, by its path; empty when none does.</summary>
    public static List<string> Differences(string read, string written)
    {
        List<string> found = [];
        if (read != written)
            Compare(Load(read, "", found), Load(written, "", null), "", found);
        return Told(found);
    }

    /// <inheritdoc cref="Differences(string, string)"/>
    public static List<string> Differences(JToken read, JToken written)
    {
        // What is written holds ids and bytes as such, where what was read holds their texts.
        List<string> found = [];
        Compare(read, Load(written.ToString(Formatting.None), "", null), "", found);
        return Told(found);
    }

    /// <summary>Whether a line tells of a member given twice.</summary>
    public static bool IsGivenTwice(string difference) => difference.EndsWith(Twice, StringComparison.Ordinal);

    private static List<string> Told(List<string> found) => found.Count <= MostTold
        ? found
        : [.. found.Take(MostTold - 1), string.Create(CultureInfo.InvariantCulture, $"and {found.Count - MostTold + 1} more places differ from what is written back")];

    private static void Compare(JToken? read, JToken? written, string path, List<string> found)
    {
        if (read is null || written is null || JToken.DeepEquals(read, written))
            return;

        switch (read, written)
        {
            case (JObject members, JObject writtenMembers):
                foreach (var member in members.Properties())
                {
                    var at = Join(path, member.Name);
                    if (writtenMembers[member.Name] is { } writtenValue)
                        Compare(member.Value, writtenValue, at, found);
                    else
                        found.Add($"{Quoted.Of(at)} has no place in the record, and is left out");
                }

                break;
            case (JArray elements, JArray writtenElements):
                if (elements.Count != writtenElements.Count)
                    break;
                for (var i = 0; i < elements.Count; i++)
                    Compare(elements[i], writtenElements[i], string.Create(CultureInfo.InvariantCulture, $"{path}[{i}]"), found);
                break;
            case (JValue { Type: JTokenType.Integer or JTokenType.Float } number, JValue { Type: JTokenType.Integer or JTokenType.Float } writtenNumber)
                when (double)number == (double)writtenNumber:
                // The same number, written otherwise: 600 for a float is written back as 600.0, 5.0 for a whole number as 5.
                break;
            case (JValue { Value: string text }, JValue { Value: string writtenText }) when IsText(text) && IsText(writtenText):
                Compare(Load(text, path, found), Load(writtenText, path, null), path, found);
                break;
            default:
                found.Add($"{Quoted.Of(path)} is {Shown(read)}, which is read as {Shown(written)}");
                break;
        }
    }

    // A member given twice is told, and the last one is read, as the reader of the records does. Null for a text that is not
    // JSON, which the reader has told.
    private static JToken? Load(string text, string path, List<string>? found)
    {
        try
        {
            return Parse(text, found is null ? null : NoneTwice);
        }
        catch (JsonReaderException twice) when (found is not null && twice.Message.StartsWith("Property with the name", StringComparison.Ordinal))
        {
            found.Add(Quoted.Of(Join(path, twice.Path ?? "")) + Twice);
            return Load(text, path, null);
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }

    private static JToken Parse(string text, JsonLoadSettings? settings)
    {
        using JsonTextReader reader = new(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        return JToken.Load(reader, settings);
    }

    private static bool IsText(string text) => text.StartsWith('{') || text.StartsWith('[');

    private static string Join(string path, string name) => path.Length == 0 ? name : name.Length == 0 ? path : $"{path}.{name}";

    private static string Shown(JToken token)
    {
        var text = token.ToString(Formatting.None);
        return Quoted.Message(text.Length > 40 ? text[..40] + "…" : text);
    }
}
