using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Tarnwick.Laundry.Framework.Saves.Snapshots;

/// <summary>The snapshots in memory, by session and then by their own id. The session store writes them.</summary>
public interface ISnapshotHandler
{
    IReadOnlyDictionary<Guid, Dictionary<Guid, Snapshot>> Snapshots { get; }

    void SetSnapshots(Dictionary<Guid, Dictionary<Guid, Snapshot>> snapshots);

    bool TryMakeSnapshot(Session session);

    bool TryRestore(Guid sessionGuid, Guid snapshotGuid, [NotNullWhen(true)] out Session? session);

    void Delete(Guid sessionGuid, Guid snapshotGuid);

    void DeleteAllSnapshots(Guid sessionGuid);

    Dictionary<Guid, Dictionary<Guid, JObject>> AsJObject();

    Snapshot Create(IDataBuilder builder, JObject value);
}
