/*
 * Turns a game into the JSON object of its save: the id and dates first, then one member for each
 * record, in the aggregator's order. SessionText builds the same text piece by piece, so a change
 * to the keys, their order or Embed has to be made there too.
 */
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Framework.Saves;

/// <summary>One saved game: its identity, its dates and its records.</summary>
public sealed class Session(Guid sessionId, DateTime createdAt, DateTime loadedAt, IDataAggregator data) : ICloneable
{
    public const string IdKey = "SessionId";
    public const string CreatedAtKey = "CreatedAt";
    public const string LoadedAtKey = "LoadedAt";

    public Guid SessionId { get; } = sessionId;
    public DateTime CreatedAt { get; } = createdAt;
    public DateTime LoadedAt { get; private set; } = loadedAt;

    public IReadonlyAggregator Aggregator => data;

    /// <summary>
    /// SessionText compares this date, so a newly loaded session is written even if no record
    /// changed.
    /// </summary>
    public void OnLoad() => LoadedAt = Time.Now.LocalDateTime;

    public JObject AsJObject()
    {
        JObject root = new() { [IdKey] = SessionId.ToString(), [CreatedAtKey] = CreatedAt, [LoadedAtKey] = LoadedAt };
        // Add throws when two records share a short tag, where the indexer would overwrite the
        // first.
        foreach (var record in data.GetAll())
            root.Add(SaveTags.ShortTagOf(record.GetType()), Embed(record));
        return root;
    }

    public object Clone() => new Session(SessionId, CreatedAt, LoadedAt, (IDataAggregator)data.Clone());

    /// <summary>A record as the session writes it: a wrapped text, or a typed object.</summary>
    public static JToken Embed(IData record)
    {
        // The result is a JSON string that itself holds JSON, so its quotes are escaped in the
        // save.
        if (record is not BaseData typed)
            return TypedJsonSerializer.Serialize(TypedJsonSerializer.Pack(SaveTags.TagOf(record.GetType()), record));

        typed.PrepareData();
        return TypedJsonSerializer.ToTypedObject(typed);
    }
}
