using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>
/// One way of damaging one file of a saved game, or the copies of the save with it, or of putting something else in the place
/// of a file or a copy, drawn from a seed, with the disk that it leaves.
/// </summary>
internal sealed record Mutation(int Number, string File, string Kind, string Detail, Dictionary<string, byte[]> Disk)
{
    /// <summary>Damage to the file's text.</summary>
    private static readonly string[] Damages = ["flip", "cut", "delete", "double", "not UTF-8", "type", "name", "$type", "value", "oversized"];

    /// <summary>Every kind, in the order of the counts.</summary>
    public static readonly string[] Kinds = [.. Damages, "copies too", "both copies too", .. Strangers.InMemory, "strangers"];

    private const string Foreign = "System.IO.FileInfo, System.IO.FileSystem";

    // What the game's files are made of, so that a changed byte is often one that matters.
    private const string Structure = "{}[]\":,\\0123456789.-+eEtrufalsn ";

    private static readonly string[] Tags = ["$type", "ItemType", "_type", "Type"];

    /// <summary>The names where something other than a plain file of the game's stands, with its kind.</summary>
    public IReadOnlyDictionary<string, Strangers.Entry> Planted { get; init; } = new Dictionary<string, Strangers.Entry>();

    /// <summary>The kind of <see cref="MakeOneCopy"/>.</summary>
    public const string OneCopy = "one copy too";

    /// <summary>The copy of a save whose text of the file reads but would lose entries, while the other copy holds it whole.</summary>
    public string? DamagedCopy { get; init; }

    public override string ToString() => $"#{Number} {File} {Kind}: {Detail}";

    /// <summary>
    /// A game file cut, the session's in every other case and a record file's in the others, and its text in one copy of the
    /// saves, the latest or the one before, changed in a way that still reads but that the file's reader must leave out or put
    /// right; the other copy holds it whole.
    /// </summary>
    public static Mutation MakeOneCopy(IReadOnlyDictionary<string, byte[]> disk, int seed, int number)
    {
        Random dice = new(unchecked((seed * 7919) + number));
        var file = number % 2 == 0 ? SavingGame.StoreFile : BusyLaundry.GameFiles[1 + (number / 2 % (BusyLaundry.GameFiles.Length - 1))];
        var damaged = disk.ToDictionary(entry => entry.Key, entry => entry.Value);
        var (content, detail) = Cut(disk[file], dice);
        damaged[file] = content;
        var copyName = dice.Next(2) == 0 ? DataFolder.LatestCopyName : DataFolder.PreviousCopyName;
        var moment = JObject.Parse(Encoding.UTF8.GetString(damaged[copyName]));
        Func<LayeredText, Random, string>[] changes = [ChangeType, ChangeName, ChangeTag];
        var (text, change) = Structural((string)moment[file]!, dice, changes[dice.Next(changes.Length)]);
        moment[file] = Encoding.UTF8.GetString(text);
        damaged[copyName] = Encoding.UTF8.GetBytes(moment.ToString(Formatting.None));
        return new(number, file, OneCopy, $"{detail}; its text in {copyName}: {change}", damaged) { DamagedCopy = copyName };
    }

    /// <summary>The mutation of that number: the same seed and number always give the same one.</summary>
    public static Mutation Make(IReadOnlyDictionary<string, byte[]> disk, int seed, int number)
    {
        Random dice = new(unchecked((seed * 7919) + number));
        var file = BusyLaundry.GameFiles[number % BusyLaundry.GameFiles.Length];
        var kind = Kinds[dice.Next(Kinds.Length)];
        var damaged = disk.ToDictionary(entry => entry.Key, entry => entry.Value);
        if (Strangers.InMemory.Contains(kind) || kind == "strangers")
            return Plant(number, kind, damaged, dice);

        var content = disk[file];
        var text = Encoding.UTF8.GetString(content);
        var damage = kind switch
        {
            "copies too" => "cut",
            "both copies too" => Damages[dice.Next(Damages.Length)],
            _ => kind,
        };
        string detail;
        (damaged[file], detail) = damage switch
        {
            "flip" => Flip(content, dice),
            "cut" => Cut(content, dice),
            "delete" => Delete(content, dice),
            "double" => Double(content, dice),
            "not UTF-8" => NotUtf8(content, dice),
            "type" => Structural(text, dice, ChangeType),
            "name" => Structural(text, dice, ChangeName),
            "$type" => Structural(text, dice, ChangeTag),
            "value" => Structural(text, dice, ChangeValue),
            _ => Structural(text, dice, AddOversized),
        };

        if (kind == "both copies too")
            detail = $"{damage} {detail}";
        if (kind is "copies too" or "both copies too")
            detail += "; " + DamageCopy(damaged, DataFolder.LatestCopyName, file, dice);
        if (kind == "both copies too")
            detail += "; " + DamageCopy(damaged, DataFolder.PreviousCopyName, file, dice);
        return new(number, file, kind, detail, damaged);
    }

    // One stranger in the place of a game file or a copy, or two or three of any kind in as many places.
    private static Mutation Plant(int number, string kind, Dictionary<string, byte[]> disk, Random dice)
    {
        var count = kind == "strangers" ? 2 + dice.Next(2) : 1;
        var places = Strangers.Places.OrderBy(_ => dice.Next()).Take(count).ToList();
        Dictionary<string, Strangers.Entry> planted = [];
        foreach (var place in places)
        {
            var what = kind == "strangers" ? Strangers.InMemory[dice.Next(Strangers.InMemory.Length)] : kind;
            disk[place] = Strangers.Content(what, disk[place]);
            planted[place] = new(what, disk[place]);
        }

        var detail = string.Join(", ", planted.Select(entry => $"{entry.Key} {entry.Value.Kind}"));
        return new(number, places[0], kind, detail, disk) { Planted = planted };
    }

    private static (byte[], string) Flip(byte[] content, Random dice)
    {
        var bytes = (byte[])content.Clone();
        var at = dice.Next(bytes.Length);
        var was = (char)bytes[at];
        bytes[at] = dice.Next(2) == 0 ? (byte)(bytes[at] ^ (1 << dice.Next(8))) : (byte)Structure[dice.Next(Structure.Length)];
        return (bytes, $"byte {at} of {content.Length}, {Shown(was)} to {Shown((char)bytes[at])}");
    }

    private static (byte[], string) Cut(byte[] content, Random dice)
    {
        var at = dice.Next(content.Length);
        return (content[..at], $"cut at {at} of {content.Length}");
    }

    private static (byte[], string) Delete(byte[] content, Random dice)
    {
        var (at, length) = Range(content, dice);
        return ([.. content[..at], .. content[(at + length)..]], $"{length} bytes deleted at {at}");
    }

    private static (byte[], string) Double(byte[] content, Random dice)
    {
        var (at, length) = Range(content, dice);
        return ([.. content[..(at + length)], .. content[at..]], $"{length} bytes doubled at {at}");
    }

    private static (int At, int Length) Range(byte[] content, Random dice)
    {
        var at = dice.Next(content.Length);
        var longest = Math.Min(content.Length - at, dice.Next(3) == 0 ? 400 : 12);
        return (at, 1 + dice.Next(longest));
    }

    // Bytes that no UTF-8 text holds, over a byte of a name or a text, or anywhere.
    private static (byte[], string) NotUtf8(byte[] content, Random dice)
    {
        var bytes = (byte[])content.Clone();
        var quotes = Enumerable.Range(0, bytes.Length - 2).Where(i => bytes[i] == '"' && char.IsAsciiLetter((char)bytes[i + 1])).ToList();
        var at = quotes.Count > 0 && dice.Next(3) > 0 ? quotes[dice.Next(quotes.Count)] + 1 : dice.Next(bytes.Length);
        byte[] wrong = [0xFF, 0xFE, 0xC0, 0x80, 0xED];
        var count = 1 + dice.Next(Math.Min(2, bytes.Length - at));
        for (var i = 0; i < count; i++)
            bytes[at + i] = wrong[dice.Next(wrong.Length)];
        return (bytes, $"{count} bytes at {at}");
    }

    /// <summary>Changes one token somewhere in the text or in a text that it holds, and puts the whole back as the game writes it.</summary>
    private static (byte[], string) Structural(string text, Random dice, Func<LayeredText, Random, string> change)
    {
        var opened = LayeredText.Open(text) ?? throw new InvalidOperationException("An undamaged file does not read.");
        var detail = change(opened, dice);
        var closed = opened.Close();

        // A member given the name of another of its object is written under a marker, since an object holds a name once.
        if (detail.EndsWith(" twice", StringComparison.Ordinal))
            closed = closed.Replace(Marker, detail.Split(' ')[^2], StringComparison.Ordinal);
        return (Encoding.UTF8.GetBytes(closed), detail);
    }

    private const string Marker = "Renamedmember";

    private static T Pick<T>(IEnumerable<T> from, Random dice)
    {
        var all = from.ToList();
        return all[dice.Next(all.Count)];
    }

    private static string ChangeType(LayeredText opened, Random dice)
    {
        var token = Pick(opened.Layers.SelectMany(layer => layer.Tokens).Where(token => token is JValue or JContainer and not JProperty && token.Parent is not null), dice);
        JToken changed = token switch
        {
            JValue { Type: JTokenType.Integer or JTokenType.Float } number => number.ToString(Formatting.None),
            JValue { Type: JTokenType.String } => dice.Next(2) == 0 ? 0 : JValue.CreateNull(),
            JValue { Type: JTokenType.Boolean } flag => dice.Next(2) == 0 ? ((bool)flag! ? 1 : 0) : flag.ToString(Formatting.None),
            JValue => 0,
            JArray => dice.Next(2) == 0 ? new JObject() : "[]",
            _ => dice.Next(2) == 0 ? new JArray() : 1,
        };
        var detail = $"{token.Path}: {Shown(token)} to {Shown(changed)}";
        token.Replace(changed);
        return detail;
    }

    private static string ChangeName(LayeredText opened, Random dice)
    {
        var member = Pick(opened.Layers.SelectMany(layer => layer.Tokens).OfType<JProperty>(), dice);
        var siblings = ((JObject)member.Parent!).Properties().Select(other => other.Name).Where(name => name != member.Name).ToList();
        var path = member.Path;
        var name = siblings.Count > 0 && dice.Next(3) == 0 ? siblings[dice.Next(siblings.Count)] : Misspelt(member.Name, dice);
        if (siblings.Contains(name))
        {
            member.Replace(new JProperty(Marker, member.Value));
            return $"{path} named {name} twice";
        }

        member.Replace(new JProperty(name, member.Value));
        return $"{path} renamed {name}";
    }

    private static string Misspelt(string name, Random dice)
    {
        if (name.Length == 0)
            return "x";
        var letters = name.ToCharArray();
        var at = dice.Next(letters.Length);
        letters[at] = char.IsUpper(letters[at]) ? char.ToLowerInvariant(letters[at]) : letters[at] == 'x' ? 'y' : 'x';
        return new(letters);
    }

    private static string ChangeTag(LayeredText opened, Random dice)
    {
        var tags = opened.Layers.SelectMany(layer => layer.Tokens).OfType<JProperty>()
            .Where(member => Tags.Contains(member.Name) && member.Value.Type == JTokenType.String).ToList();
        var known = tags.Select(tag => (string)tag.Value!).Distinct().ToList();
        string[] others = [Foreign, "Nothing, Tarnwick.Laundry", "DayModel, Tarnwick.Laundry", .. known];
        var tag = others[dice.Next(others.Length)];
        if (tags.Count == 0 || dice.Next(5) == 0)
        {
            var objects = opened.Layers.SelectMany(layer => layer.Tokens).OfType<JObject>().ToList();
            var owner = objects[dice.Next(objects.Count)];
            owner.Remove("$type");
            owner.AddFirst(new JProperty("$type", tag));
            return $"{owner.Path} given the $type {tag}";
        }

        var member = tags[dice.Next(tags.Count)];
        member.Value = tag;
        return $"{member.Path} to {tag}";
    }

    private static string ChangeValue(LayeredText opened, Random dice)
    {
        var value = Pick(opened.Layers.SelectMany(layer => layer.Tokens).OfType<JValue>().Where(value => value.Parent is not null), dice);
        JToken[] odd = value.Type switch
        {
            JTokenType.Integer => [-1, 999, 2_147_483_648L, -2_147_483_649L, 1e20, 0.5],
            JTokenType.Float => [-1.0, 1e20, -1e20, 3.5e38, 1e39, 0.0],
            JTokenType.Boolean => [-1, 2, 0, "yes"],
            JTokenType.String => ["notacolor", "", new string('W', 400), "-1"],
            _ => [-1, true, "x"],
        };
        var changed = odd[dice.Next(odd.Length)];
        var detail = $"{value.Path}: {Shown(value)} to {Shown(changed)}";
        value.Replace(changed);
        return detail;
    }

    private static string AddOversized(LayeredText opened, Random dice)
    {
        var owner = Pick(opened.Layers.SelectMany(layer => layer.Tokens).OfType<JObject>(), dice);
        // Some beyond the most that a file of the game's may hold, some a little under it.
        var size = dice.Next(25) switch
        {
            < 2 => 40 << 20,
            < 4 => 20 << 20,
            < 8 => 1 << 20,
            _ => 1_000 + dice.Next(100_000),
        };
        owner.Add(new JProperty("Unasked" + dice.Next(100), new string('z', size)));
        return $"{owner.Path} given an unknown member of {size} characters";
    }

    // The same file in a copy of a save made unreadable, or the copy itself.
    private static string DamageCopy(Dictionary<string, byte[]> disk, string copyName, string file, Random dice)
    {
        var which = copyName == DataFolder.LatestCopyName ? "latest" : "previous";
        var copy = disk[copyName];
        if (dice.Next(2) == 0)
        {
            var at = dice.Next(copy.Length);
            disk[copyName] = copy[..at];
            return $"the {which} copy cut at {at} of {copy.Length}";
        }

        var moment = JObject.Parse(Encoding.UTF8.GetString(copy));
        var text = (string)moment[file]!;
        var cut = dice.Next(text.Length);
        moment[file] = text[..cut];
        disk[copyName] = Encoding.UTF8.GetBytes(moment.ToString(Formatting.None));
        return $"its text in the {which} copy cut at {cut} of {text.Length}";
    }

    private static string Shown(JToken token)
    {
        var text = token.ToString(Formatting.None);
        return text.Length > 40 ? text[..40] + "…" : text;
    }

    private static string Shown(char character) => char.IsControl(character) || character > '~' ? $"0x{(int)character:X2}" : $"'{character}'";
}
