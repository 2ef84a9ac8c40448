/*
 * Compares the new snapshot's day with that of each one stored for the same session and refuses it
 * at the first match; a session with none stored passes.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Framework.Saves.Snapshots;

namespace Tarnwick.Laundry.Game.Sessions;

/// <summary>Allows a session one snapshot of each day.</summary>
public sealed class SnapshotFilterByDay : ISnapshotFilter
{
    public bool IsValid(Snapshot snapshot, ISnapshotHandler handler)
    {
        foreach (var stored in handler.SnapshotsOf(snapshot.Session.SessionId))
        {
            Log.Info($"{stored.Guid} {stored.Session.Day()} \n {snapshot.Guid} {snapshot.Session.Day()}");
            if (stored.Session.Day() == snapshot.Session.Day())
                return false;
        }

        return true;
    }
}
