/*
 * Pairs a session with an id and turns the pair to and from JSON. One constructor clones a live
 * session, while the other has the builder make it from a saved object.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnwick.Laundry.Framework.Saves.Snapshots;

/// <summary>A copy of a session as it was at one moment.</summary>
public sealed class Snapshot
{
    private const string GuidKey = "SnapshotGuid";
    private const string SessionKey = "session";

    public Snapshot(Guid id, Session session) => (Guid, Session) = (id, (Session)session.Clone());

    public Snapshot(IDataBuilder builder, JObject value)
    {
        Guid = Guid.Parse((string?)value[GuidKey] ?? "");
        // Anything but a JSON object here, null included, throws before the builder is asked.
        Session = builder.GetOrCreateNew(value[SessionKey] as JObject ?? throw new JsonException("A snapshot holds no session."));
    }

    public Guid Guid { get; }
    public Session Session { get; set; }

    public JObject AsJObject() => new() { [GuidKey] = Guid.ToString(), [SessionKey] = Session.AsJObject() };
}
