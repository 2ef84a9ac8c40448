namespace Tarnwick.Laundry.Framework.Saves;

/// <summary>
/// The store of the one saved game. A scene always has a session to show, but only one that has been stored counts as
/// existing. No failure to read or write reaches the caller.
/// </summary>
public interface IPlayerDataHandler
{
    /// <summary>The stored session, or nothing.</summary>
    List<Session> GetAll();

    /// <summary>Marks the stored session as loaded, whatever its id; without one, starts and stores a new game.</summary>
    void TryLoadSession(Guid sessionId);

    Session? GetBy(Guid sessionId);

    /// <summary>The scene's session. Without a stored one it is a fresh one, which asking for does not store.</summary>
    Session GetSession();

    Guid? GetLastSession();

    void SaveImmediately();

    /// <inheritdoc cref="SaveImmediately"/>
    void Save();

    void Delete(Guid sessionId);

    void Load();

    void MakeSnapshot();

    /// <summary>Replaces the stored session by one of its snapshots. The scene must be loaded again to show it.</summary>
    void LoadSnapshot(Guid sessionGuid, Guid snapshotGuid);
}
