/*
 * Holds the snapshots in nested dictionaries, by session and then by snapshot. A new snapshot is
 * built first and put to the filter, which sees the handler as it stood before, and only an
 * accepted one is stored.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Tarnwick.Laundry.Framework.Saves.Snapshots;

public sealed class SnapshotHandler(ISnapshotFilter filter) : ISnapshotHandler
{
    private Dictionary<Guid, Dictionary<Guid, Snapshot>> _snapshots = [];

    public IReadOnlyDictionary<Guid, Dictionary<Guid, Snapshot>> Snapshots => _snapshots;

    /// <summary>
    /// Holds the given dictionary itself, so later additions and deletions change the caller's too.
    /// </summary>
    public void SetSnapshots(Dictionary<Guid, Dictionary<Guid, Snapshot>> snapshots) => _snapshots = snapshots;

    public bool TryMakeSnapshot(Session session)
    {
        Snapshot snapshot = new(Guid.NewGuid(), session);
        if (!filter.IsValid(snapshot, this))
            return false;

        // Makes the inner dictionary for a session's first snapshot, and leaves an existing one
        // alone.
        _snapshots.TryAdd(session.SessionId, []);
        _snapshots[session.SessionId].Add(snapshot.Guid, snapshot);
        return true;
    }

    /// <summary>
    /// An unknown session or snapshot gives null and false; a hit gives the stored session itself.
    /// </summary>
    public bool TryRestore(Guid sessionGuid, Guid snapshotGuid, [NotNullWhen(true)] out Session? session) =>
        (session = _snapshots.GetValueOrDefault(sessionGuid)?.GetValueOrDefault(snapshotGuid)?.Session) is not null;

    public void Delete(Guid sessionGuid, Guid snapshotGuid) => _snapshots.GetValueOrDefault(sessionGuid)?.Remove(snapshotGuid);

    public void DeleteAllSnapshots(Guid sessionGuid) => _snapshots.Remove(sessionGuid);

    public Dictionary<Guid, Dictionary<Guid, JObject>> AsJObject() => _snapshots.ToDictionary(
        session => session.Key,
        session => session.Value.ToDictionary(snapshot => snapshot.Key, snapshot => snapshot.Value.AsJObject()));

    public Snapshot Create(IDataBuilder builder, JObject value) => new(builder, value);
}
