using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Foundations.Diagnostics;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Checks;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Snapshots;

namespace Tarnwick.Laundry.Framework.Saves;

public sealed class PlayerDataHandler(
    IPlayerDataProvider dataProvider,
    IDataBuilder builder,
    ISnapshotHandler snapshotHandler,
    IReadOnlyList<ISessionBound> sessionBound,
    DataFolder folder) : IPlayerDataHandler, IInitializable, ITickable, IDisposable
{
    private const string SessionKey = "session";
    private const string SnapshotsKey = "snapshots";
    private const string NewGameInstead = "there is no saved game to go with this file, and a new game takes its place";

    private Session? _session;
    private SessionText? _text;
    private bool _isStored;
    private bool _saveCalled;

    private Session? Stored => _isStored ? _session : null;

    public void Initialize()
    {
        SignalsHub.AddListener<SaveCurrentSessionSignal>(OnSaveRequested);

        // The scene's record files may have been written as it was composed, before anybody could be asked to save them.
        _saveCalled = folder.HasPending;
    }

    public void Dispose() => SignalsHub.RemoveListener<SaveCurrentSessionSignal>(OnSaveRequested);

    public void Tick()
    {
        if (!_saveCalled)
            return;

        _saveCalled = false;

        // A session that no game has begun is not kept: only the record files go, such as those written anew on a first launch.
        if (_isStored)
            SaveChanges();
        else
            folder.CatchUp();
    }

    public List<Session> GetAll() => Stored is { } session ? [session] : [];

    public Session? GetBy(Guid sessionId) => Stored?.SessionId == sessionId ? Stored : null;

    public Guid? GetLastSession() => Stored?.SessionId;

    public Session GetSession()
    {
        _session ??= builder.GetOrCreateNew(null);
        this.LogInfo($"Return session {_session.SessionId}");
        return _session;
    }

    public void TryLoadSession(Guid sessionId)
    {
        // A save that could not be read when the scene opened may be readable by now, and must not be taken for none.
        if (!_isStored)
            Load();

        _session = Stored ?? StartNewGame();
        _session.OnLoad();

        // The next scene has a store of its own, which only sees what has been written.
        SaveImmediately();
    }

    public void Save() => SaveImmediately();

    /// <summary>
    /// Writes the whole session, and with it every record file that has changed, as one moment that survives a power cut: for
    /// what the player would be sorry to lose, such as a new game's first furnishing or the way out of a scene.
    /// </summary>
    public void SaveImmediately()
    {
        using var batch = folder.BeginBatch();
        folder.MakeLasting();
        TextOf(_session)?.Changed(null);
        SaveChanges();
    }

    public void Delete(Guid sessionId)
    {
        if (GetBy(sessionId) is null)
            return;

        // One moment: a kill on the way leaves the game with its files, or neither. The copies of the saves go with it, since
        // the player was told that it is gone for good.
        using var batch = folder.BeginBatch();
        folder.ForgetEarlierSaves();
        (_session, _isStored) = (null, false);
        snapshotHandler.DeleteAllSnapshots(sessionId);

        // What belongs to the game goes with it, so that a file which still holds a game later tells of a lost save.
        foreach (var state in sessionBound)
            Reset(state);
        dataProvider.Delete(SessionKey);
        SaveSnapshot();
    }

    public void Load()
    {
        _isStored |= Read(SessionKey, text => _session = builder.GetOrCreateNew(TypedJsonSerializer.Deserialize<JObject>(text)));
        Read(SnapshotsKey, LoadSnapshots);

        // Nothing else belongs in the store, and what is there would go out with every save, however large.
        foreach (var stranger in dataProvider.Keys.Except([SessionKey, SnapshotsKey]).ToList())
        {
            dataProvider.KeepAside($"{DataFolder.LoadFailure}{Quoted.Of(stranger)} has no place in the saved game, and is left out.");
            dataProvider.Delete(stranger);
        }
    }

    public void MakeSnapshot()
    {
        if (_session is null)
            this.LogInfo("No session to make snapshot");
        else if (snapshotHandler.TryMakeSnapshot(_session))
            SaveSnapshot();
        else
            this.LogInfo("Snapshot is exist for this session state");
    }

    public void LoadSnapshot(Guid sessionGuid, Guid snapshotGuid)
    {
        if (_session?.SessionId != sessionGuid || !snapshotHandler.TryRestore(sessionGuid, snapshotGuid, out var restored))
            return;

        this.LogInfo("Restore Session");
        LogHashes(_session);
        _session = restored;
        LogHashes(_session);
        SaveImmediately();
        SaveSnapshot();
    }

    private void OnSaveRequested(SaveCurrentSessionSignal signal)
    {
        _saveCalled = true;
        _text?.Changed(signal.Record);
    }

    // The records that changed since the last save are built anew, and written with every record file that changed, as one
    // moment. A session that no record of has changed is not written again.
    private void SaveChanges()
    {
        using var batch = folder.BeginBatch();
        if (TextOf(_session) is not { } text)
            return;

        try
        {
            var written = text.Write();
            if (SaveCheck.IsOn)
                SaveCheck.Of(text);
            if (written is null)
                return;

            this.LogInfo($"Save session {text.Session.SessionId}");
            dataProvider.Save(SessionKey, written);
            this.LogInfo($"Save success {SessionKey} - {Quoted.Message(written)}");
            _isStored = true;
        }
        catch (Exception failure)
        {
            // What the store holds is no longer known, so the next save builds and writes all of it.
            _text = null;
            Log.Error(DataFolder.SaveFailure + failure.Message, failure);
            batch.Abandon();
        }
    }

    private SessionText? TextOf(Session? session)
    {
        if (session is null)
            return null;
        if (_text?.Session != session)
            _text = new(session);
        return _text;
    }

    // The old game's leftovers go first: stopped halfway, there is no game yet rather than one that inherits them. A file that
    // still holds a game has lost its saved game to damage, since a deleted game takes its files with it: a copy is kept.
    private Session StartNewGame()
    {
        foreach (var state in sessionBound)
        {
            state.LoadData();
            state.KeepAside(DataFolder.LoadFailure + NewGameInstead);
            state.ResetForNewSession();
        }

        return builder.GetOrCreateNew(null);
    }

    // A file that was out of reach refuses every change until it has been read.
    private static void Reset(ISessionBound state)
    {
        state.LoadData();
        state.ResetForNewSession();
    }

    private void LoadSnapshots(string text) => snapshotHandler.SetSnapshots(
        TypedJsonSerializer.Deserialize<Dictionary<Guid, Dictionary<Guid, JObject>>>(text).ToDictionary(
            session => session.Key,
            session => session.Value.Values
                .Select(value => snapshotHandler.Create(builder, value))
                .ToDictionary(each => each.Guid)));

    private void LogHashes(Session session) =>
        this.LogInfo($"Session hash {session.GetHashCode()} {session.Aggregator.GetHashCode()}");

    private bool Read(string key, Action<string> use)
    {
        if (!dataProvider.HasKey<string>(key))
            return false;

        try
        {
            var text = dataProvider.Load(key, "");
            use(text);
            this.LogInfo($"Load success {key} - {Quoted.Message(text)}");
            return true;
        }
        catch (Exception damage)
        {
            // Left in the store, the damage would be found and copied again by every scene.
            dataProvider.KeepAside($"{DataFolder.LoadFailure}{Quoted.Of(key)}: {Quoted.Message(damage.Message)}");
            dataProvider.Delete(key);
            return false;
        }
    }

    private void SaveSnapshot()
    {
        try
        {
            var text = TypedJsonSerializer.Serialize(snapshotHandler.AsJObject());
            dataProvider.Save(SnapshotsKey, text);
            this.LogInfo($"Save success {SnapshotsKey} - {Quoted.Message(text)}");
        }
        catch (Exception failure)
        {
            Log.Error(DataFolder.SaveFailure + failure.Message, failure);
        }
    }
}
