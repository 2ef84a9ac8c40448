/*
 * Reads the current day out of a session's own day record, and lists the snapshots a handler holds
 * for a session, empty when it holds none.
 */
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Snapshots;
using Tarnwick.Laundry.Game.Days;

namespace Tarnwick.Laundry.Game.Sessions;

internal static class SnapshotDays
{
    public static int Day(this Session session) => session.Aggregator.GetData<DayModel>().CurrentDay;

    /// <summary>A copy, so snapshots can be deleted while walking it.</summary>
    public static Snapshot[] SnapshotsOf(this ISnapshotHandler handler, Guid session) =>
        handler.Snapshots.TryGetValue(session, out var snapshots) ? [.. snapshots.Values] : [];
}
