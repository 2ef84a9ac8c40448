using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Plain values by key, in one JSON file that every change rewrites. The file is read once; from then on memory is the truth,
/// so a change that could not be written still holds for this run and goes out with the next one.
/// </summary>
public sealed class KeyValueStore(DataFolder folder, string fileName)
{
    /// <summary>The file of the store that the container hands out.</summary>
    public const string DefaultFileName = "SaveData.json";

    private static readonly JsonLoadSettings NoneTwice = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    // The file's text is put together here at each change: it may hold the whole session.
    private readonly StringBuilder _text = new();
    private JObject? _values;

    /// <summary>True when the file could not be read, so that what it holds is unknown and no change reaches it.</summary>
    public bool IsOutOfReach => folder.IsOutOfReach(fileName);

    // Null while the file is out of reach: every question tries it again, until a change has to be held without it.
    private JObject? Values => _values ??= ReadFile();

    public bool Contains(string key) => Values?.ContainsKey(key) == true;

    /// <summary>Every key that the file holds.</summary>
    public IReadOnlyList<string> Keys => [.. Values?.Properties().Select(value => value.Name) ?? []];

    /// <summary>The value under a key, or <paramref name="fallback"/> when there is none.</summary>
    /// <exception cref="JsonException">The value is not a <typeparamref name="T"/>.</exception>
    public T Get<T>(string key, T fallback)
        where T : notnull
    {
        try
        {
            return Values?[key] is { } value ? value.ToObject<T>() ?? fallback : fallback;
        }
        catch (Exception misfit) when (misfit is ArgumentException or FormatException or OverflowException)
        {
            throw new JsonException($"\"{key}\" is not a {typeof(T).Name}.", misfit);
        }
    }

    public void Set<T>(string key, T value)
        where T : notnull => Change(values => values[key] = value is string text ? new JValue(text) : JToken.FromObject(value));

    public void Remove(string key) => Change(values => values.Remove(key));

    /// <summary>Forgets every key and deletes the file.</summary>
    public void Clear()
    {
        _values = [];
        folder.Delete(fileName);
    }

    /// <summary>Keeps a copy of the file as it is now, because a value in it makes no sense.</summary>
    public void KeepAside(string problem) => folder.KeepAside(fileName, problem);

    private void Change(Action<JObject> change)
    {
        // Whoever changes a value after being told that there is none must not replace the one that was there all along.
        _values = (IsOutOfReach ? _values : Values) ?? [];
        change(_values);
        folder.Write(fileName, Text(_values));
    }

    private string Text(JObject values)
    {
        _text.Clear();
        using (StringWriter text = new(_text))
        using (var writer = PooledJson.Writer(text))
            values.WriteTo(writer);
        return _text.ToString();
    }

    private JObject? ReadFile()
    {
        if (folder.Read(fileName) is not { } text)
            return IsOutOfReach ? null : [];

        try
        {
            return Parse(text, NoneTwice);
        }
        catch (JsonReaderException twice) when (twice.Message.StartsWith("Property with the name", StringComparison.Ordinal))
        {
            // The last of a key given twice is taken, as a reader of JSON takes it; the file is kept as it was.
            KeepAside($"{DataFolder.LoadFailure}{Quoted.Of(twice.Path)} is given twice in {fileName}.");
            return Parse(text, null);
        }
        catch (JsonException damage)
        {
            // The reader's message may quote the file.
            KeepAside(DataFolder.LoadFailure + Quoted.Message(damage.Message));
            return [];
        }
    }

    private static JObject Parse(string text, JsonLoadSettings? settings)
    {
        using JsonTextReader reader = new(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var values = JToken.Load(reader, settings) as JObject ?? throw new JsonException("The file holds no keys.");
        return reader.Read() ? throw new JsonException("There is more text after the keys.") : values;
    }
}
