using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Framework.Saves.Json;

/// <summary>
/// The texts of JSON that the session's file keeps in its strings, and they in theirs: the session, the snapshots, each
/// wrapped record and each list that a record keeps as text. The file reads whole only when every one of them does, so one
/// changed byte in a nested text is found as the damage of a file, and mended from a copy, rather than as the loss of a record.
/// </summary>
public static class NestedTexts
{
    private const string SessionKey = "session";
    private const string SnapshotsKey = "snapshots";

    // The members, by the record's name in the session, that a record keeps as texts.
    private static readonly Dictionary<string, string[]> TextsOf = SaveTags.Saved
        .Where(type => type.IsAssignableTo(typeof(IData)))
        .ToDictionary(SaveTags.ShortTagOf, NestedMembers);

    /// <summary>Where in a file of the game's a text does not read whole; null when every one does, or it is no file of the session.</summary>
    public static string? DamageOf(string file, string text)
    {
        if (file != KeyValueStore.DefaultFileName)
            return null;
        if (Parse(text) is not JObject values)
            return "holds no keys";

        // The game writes these two keys alone: any other is one of them changed, such as the session under a mangled name.
        if (values.Properties().FirstOrDefault(member => member.Name is not (SessionKey or SnapshotsKey)) is { } stranger)
            return $"holds a key that has no place in it ({Quoted.Of(stranger.Name)})";
        return (values[SessionKey] is { } session ? DamageOfText(session, SessionKey, DamageOfSession) : null)
            ?? (values[SnapshotsKey] is { } snapshots ? DamageOfText(snapshots, SnapshotsKey, DamageOfSnapshots) : null);
    }

    private static string? DamageOfText(JToken value, string where, Func<JObject, string, string?> inner) =>
        value is JValue { Value: string text } && Parse(text) is JObject opened
            ? inner(opened, where)
            : $"holds a text that does not read whole ({where})";

    private static string? DamageOfSession(JObject session, string where)
    {
        foreach (var member in session.Properties())
        {
            if (member.Value is not JValue { Value: string } || !TextsOf.TryGetValue(member.Name, out var texts))
                continue;
            if (DamageOfText(member.Value, $"{where}.{member.Name}", (wrapper, at) => DamageOfRecord(wrapper, at, texts)) is { } damage)
                return damage;
        }

        return null;
    }

    private static string? DamageOfRecord(JObject wrapper, string where, string[] texts)
    {
        if (wrapper[nameof(TypedJsonSerializer.DataWrapper.Object)] is not JObject record)
            return null;
        foreach (var name in texts)
        {
            if (record[name] is { Type: JTokenType.String } text && Parse((string)text!) is not JContainer)
                return $"holds a text that does not read whole ({where}.{name})";
        }

        return null;
    }

    private static string? DamageOfSnapshots(JObject snapshots, string where)
    {
        foreach (var snapshot in snapshots.Properties().SelectMany(session => (session.Value as JObject)?.Properties() ?? []))
        {
            var session = (snapshot.Value as JObject)?[SessionKey] as JObject;
            if (session is not null && DamageOfSession(session, $"{where}.{snapshot.Name}.{SessionKey}") is { } damage)
                return damage;
        }

        return null;
    }

    private static string[] NestedMembers(Type record) =>
    [
        .. record.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetCustomAttribute<JsonConverterAttribute>()?.ConverterType == typeof(NestedTextConverter))
            .Select(property => property.GetCustomAttribute<JsonPropertyAttribute>()?.PropertyName ?? property.Name),
    ];

    private static JToken? Parse(string text)
    {
        try
        {
            return TypedJsonSerializer.ParseValue(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
