using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Snapshots;
using Tarnwick.Laundry.Framework.SceneLoading;

namespace Tarnwick.Laundry.Game.Sessions;

/// <summary>Takes the game back to the snapshot of the current day.</summary>
public sealed class DataRestorer(ILoadingHandler loadingHandler, IPlayerDataHandler dataHandler, ISnapshotHandler snapshotHandler)
{
    private Snapshot? _snapshot;

    public void Prepare()
    {
        var session = dataHandler.GetSession();
        _snapshot = GetSnapshotByDay(session.SessionId, session.Day());
    }

    public bool CanRestore() => _snapshot is not null;

    public void LoadPreviousDay()
    {
        if (_snapshot is null)
            return;

        // Deleted first, because loading the snapshot is what writes the list that the next scene reads.
        var session = dataHandler.GetSession().SessionId;
        DeleteLaterSnapshots(session);
        dataHandler.LoadSnapshot(session, _snapshot.Guid);
        loadingHandler.LoadScene(SceneNames.Gameplay);
    }

    public Snapshot? GetSnapshotByDay(Guid session, int day) =>
        snapshotHandler.SnapshotsOf(session).FirstOrDefault(snapshot => snapshot.Session.Day() == day);

    public void DeleteLaterSnapshots(Guid session)
    {
        foreach (var later in snapshotHandler.SnapshotsOf(session).Where(each => each.Session.Day() > _snapshot?.Session.Day()))
            snapshotHandler.Delete(session, later.Guid);
    }
}
