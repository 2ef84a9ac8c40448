/*
 * Turns raw file bytes into one JSON tree plus a list of places that failed to read, without
 * throwing on damaged content. NestedTexts must run first, on an undamaged disk, to learn which
 * strings hold JSON of their own. Of then reads each game file and swaps those strings for their
 * parsed trees, recording failures as it goes. Both walks must build paths alike, since the set
 * from the first is looked up in the second.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>
/// The five files of a disk opened into one tree, as <see cref="Tarnwick.Laundry.Framework.Saves.Checks.SavedState"/> has a
/// running game, whatever damage they hold; and which of their texts do not read whole.
/// </summary>
internal sealed class OpenedDisk
{
    /// <summary>
    /// A string at one of these paths must parse or it counts as broken; a string elsewhere stays
    /// plain text.
    /// </summary>
    private readonly IReadOnlySet<string> _nested;

    private OpenedDisk(IReadOnlySet<string> nested) => _nested = nested;

    public JObject State { get; } = [];

    /// <summary>Where a text cannot be read whole: a file, or a text that a file holds.</summary>
    public List<string> Broken { get; } = [];

    /// <summary>The paths of the texts that the undamaged files hold in their strings.</summary>
    public static IReadOnlySet<string> NestedTexts(IReadOnlyDictionary<string, byte[]> disk)
    {
        HashSet<string> found = [];
        foreach (var file in BusyLaundry.GameFiles)
            Walk(LayeredText.Parse(Encoding.UTF8.GetString(disk[file]))!, file);
        return found;

        void Walk(JToken token, string path)
        {
            switch (token)
            {
                case JObject members:
                    foreach (var member in members.Properties())
                        Walk(member.Value, $"{path}/{member.Name}");
                    break;
                case JArray elements:
                    foreach (var element in elements)
                        Walk(element, $"{path}/[]");
                    break;
                case JValue { Value: string text } when (text.StartsWith('{') || text.StartsWith('[')) && LayeredText.Parse(text) is { } inner:
                    found.Add(path);
                    Walk(inner, path);
                    break;
            }
        }
    }

    public static OpenedDisk Of(IReadOnlyDictionary<string, byte[]> disk, IReadOnlySet<string> nested)
    {
        OpenedDisk opened = new(nested);
        foreach (var file in BusyLaundry.GameFiles)
        {
            var root = opened.Read(disk, file);
            if (file != SavingGame.StoreFile)
            {
                opened.State[Path.GetFileNameWithoutExtension(file)] = root ?? JValue.CreateNull();
                continue;
            }

            // A root that is not an object gives a null session here without an entry in Broken.
            var session = (root as JObject)?[("session")];
            // Removed before the assignment below, because Json.NET clones a token that already
            // has a parent.
            if (session is JObject game)
                game.Remove(Session.LoadedAtKey);
            opened.State["session"] = session ?? JValue.CreateNull();
        }

        return opened;
    }

    private JToken? Read(IReadOnlyDictionary<string, byte[]> disk, string file)
    {
        // An absent file becomes null in State but is not listed in Broken.
        if (!disk.TryGetValue(file, out var content))
            return null;
        if (content.Length > DiskFiles.MostBytes)
            return Break(file);

        string text;
        try
        {
            // Strict decoding throws where the default would put in replacement characters that
            // could still parse as JSON. GetString keeps a byte order mark, hence the trim.
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(content).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException)
        {
            return Break(file);
        }

        return LayeredText.Parse(text) is { } root ? Open(root, file) : Break(file);
    }

    private JToken? Break(string path)
    {
        Broken.Add(path);
        return null;
    }

    private JToken Open(JToken token, string path)
    {
        switch (token)
        {
            case JObject members:
                foreach (var member in members.Properties().ToList())
                    member.Value = Open(member.Value, $"{path}/{member.Name}");
                return members;
            case JArray elements:
                for (var i = 0; i < elements.Count; i++)
                    elements[i] = Open(elements[i], $"{path}/[]");
                return elements;
            case JValue { Value: string text } when _nested.Contains(path):
                // Break returns null, so a text that does not parse stays in the tree as its raw
                // string.
                return LayeredText.Parse(text) is { } inner ? Open(inner, path) : Break(path) ?? token;
            default:
                return token;
        }
    }
}
