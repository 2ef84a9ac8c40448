using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>
/// JSON in the session's two forms: plain and compact, or with a type tag on every object and collection
/// (<see cref="DefaultSettings"/>). Reading always checks the tags it meets, and throws rather than give null.
/// </summary>
public static class TypedJsonSerializer
{
    private static readonly SanityChecks Checks = new();
    private static readonly JsonSerializerSettings Plain = CreateSettings(TypeNameHandling.None);

    public static JsonSerializerSettings DefaultSettings { get; } = CreateSettings(TypeNameHandling.All);

    // Writers of the two forms, made once rather than for every text. They follow the settings, so they come after them.
    private static readonly JsonSerializer PlainWriter = JsonSerializer.Create(Plain);
    private static readonly JsonSerializer TypedWriter = JsonSerializer.Create(DefaultSettings);

    public static string Serialize<T>(T data) => JsonConvert.SerializeObject(data, Plain);

    /// <summary>Writes the text that <see cref="Serialize{T}(T)"/> gives.</summary>
    public static void Serialize(object? data, JsonWriter writer) => PlainWriter.Serialize(writer, data);

    /// <summary>Writes the compact text of what <see cref="ToTypedObject"/> gives, without the object.</summary>
    public static void SerializeTyped(object data, JsonWriter writer) => TypedWriter.Serialize(writer, data);

    public static string SerializeWithDefaultSettings<T>(T data) =>
        JsonConvert.SerializeObject(data, Formatting.Indented, DefaultSettings);

    public static T Deserialize<T>(string jsonData) => (T)Deserialize(jsonData, typeof(T));

    public static T DeserializeWithDefaultSettings<T>(string jsonData) => Deserialize<T>(jsonData);

    public static object Deserialize(string jsonData, Type type) => type == typeof(JObject)
        ? ParseWhole(jsonData)
        : JsonConvert.DeserializeObject(jsonData, type, DefaultSettings) ?? throw NothingRead();

    /// <summary>An object of the class that the text's own "$type" names; null when it names none that is saved.</summary>
    public static object? Deserialize(string json) =>
        (string?)Deserialize<JObject>(json)["$type"] is { } identity && SaveTags.IsKnown(identity)
            ? Deserialize<object>(json)
            : null;

    public static JObject ToTypedObject(object data) => JObject.FromObject(data, CreateSerializer());

    public static T Convert<T>(JToken token) => (T)Convert(token, typeof(T));

    public static object Convert(JToken token, Type type) => token.ToObject(type, CreateSerializer()) ?? throw NothingRead();

    /// <summary>Reads a record forgivingly: what cannot be read of it is left out and noted in <paramref name="salvage"/>.</summary>
    public static T Convert<T>(JToken token, Salvage salvage) => token.ToObject<T>(salvage.Serializer) ?? throw NothingRead();

    /// <summary>Reads a part of a record as the rest of it is read: forgivingly if that read is.</summary>
    public static object Convert(JToken token, Type type, StreamingContext context) => Salvage.Of(context) is { } salvage
        ? token.ToObject(type, salvage.Serializer) ?? throw NothingRead()
        : Convert(token, type);

    /// <summary>Reads a record's text forgivingly into <paramref name="blank"/>, whose members stay where the text has none.</summary>
    public static T Deserialize<T>(string json, Salvage salvage, T blank)
        where T : class => salvage.ReadInto(json, blank);

    public static DataWrapper Pack(string fullName, object data) => new(fullName, data);

    /// <summary>Parses the object that a string holds as its text. False for any other token, and for an empty string.</summary>
    public static bool IsString(JToken token, [NotNullWhen(true)] out JObject? parsed) =>
        (parsed = token is JValue { Value: string { Length: > 0 } text } ? Deserialize<JObject>(text) : null) is not null;

    /// <summary>The record in a <see cref="DataWrapper"/>, given as an object or as text; null if it wraps none.</summary>
    public static T? JObjectToData<T>(JToken? token)
        where T : class => JObjectToData<T>(token, null);

    /// <inheritdoc cref="JObjectToData{T}(JToken?)"/>
    /// <param name="tidy">Puts right, in a forgiving read, what the reader of the record would otherwise stop at.</param>
    public static T? JObjectToData<T>(JToken? token, Salvage? salvage, Action<JObject, Salvage>? tidy = null)
        where T : class
    {
        if (token is null)
            return null;

        var wrapper = IsString(token, out var parsed) ? parsed : token as JObject ?? throw NothingRead();
        if (wrapper[nameof(DataWrapper.Object)] is not JObject record)
            return null;

        // Apart from its wrapper, so that a loss is told by its place in the record.
        if (salvage is null)
            return Convert<T>(record);
        var copy = (JObject)record.DeepClone();
        tidy?.Invoke(copy, salvage);
        return Convert<T>(copy, salvage);
    }

    internal static JsonSerializerSettings CreateSettings(TypeNameHandling tagging) => new()
    {
        TypeNameHandling = tagging,
        SerializationBinder = new SaveTags(),
        ContractResolver = Checks,
        Converters = [new VectorConverter(), new StrictKinds()],
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,

        // A laundry may be named like a date.
        DateParseHandling = DateParseHandling.None,
    };

    // The serializer would close an object that is cut short, and so read the 3 of a 30 as if nothing were amiss.
    private static JObject ParseWhole(string json) =>
        ParseValue(json) as JObject ?? throw new JsonException("The text holds no object.");

    /// <summary>The one JSON value that the text holds, which must be whole and alone.</summary>
    internal static JToken ParseValue(string json)
    {
        using JsonTextReader reader = new(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var parsed = JToken.Load(reader);
        return reader.Read() ? throw new JsonException("There is more text after the value.") : parsed;
    }

    private static JsonSerializer CreateSerializer() => JsonSerializer.Create(DefaultSettings);

    private static JsonSerializationException NothingRead() => new("There is no object to read.");

    public readonly record struct DataWrapper(string Type, object Object);
}
