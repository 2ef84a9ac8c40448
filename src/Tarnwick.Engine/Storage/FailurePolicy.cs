using Tarnwick.Engine.Frames;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// What the folder does while the disk fails: why the latest moment is not on it, which files could not be read and so may
/// not be written, the texts that stand in for a moment that went with such a file, and when a failing disk is tried again.
/// </summary>
internal sealed class FailurePolicy(FailureReports reports, FolderLog log, IClock? clock, TimeSpan retryEvery)
{
    private readonly HashSet<string> _outOfReach = [];

    // Texts of a moment that could not be made, because it went with a file that the game has not seen: reads answer them, but
    // they are never written without the rest of their moment.
    private readonly Dictionary<string, string?> _standIns = [];
    private double _nextTryAt;

    /// <summary>Why the latest moment is not on the disk, while it cannot be written; null once it is.</summary>
    public SaveTrouble? Trouble { get; private set; }

    public bool HasStandIns => _standIns.Count > 0;

    public bool IsOutOfReach(string name) => _outOfReach.Contains(name);

    public void Unread(string name) => _outOfReach.Add(name);

    /// <summary>
    /// The launch found the moment to go on from: what it could not read is out of reach too. A file asked for before stays so
    /// until it is read again, since its caller was told that it could not be read.
    /// </summary>
    public void Recovered(IReadOnlyList<string> unread) => _outOfReach.UnionWith(unread);

    /// <summary>A file out of reach was read: what the game gave it without seeing it gives way to what it holds.</summary>
    public void Seen(string name)
    {
        if (_outOfReach.Remove(name) && _standIns.Remove(name))
            log.Warning($"{name} can be read again, and what the game gave it while it could not is dropped: it was made without what the file holds.");
    }

    public bool TryStandIn(string name, out string? text) => _standIns.TryGetValue(name, out text);

    /// <summary>
    /// What goes with a file that the game has not seen belongs to another game than the one on the disk: it holds for this run
    /// and is never written.
    /// </summary>
    public void Unseen(string unseen, OrderedDictionary<string, string?> changes)
    {
        reports.Report(unseen, nameof(SaveTrouble.CannotRead), $"{DataFolder.SaveFailure}{unseen} could not be read, so nothing is written with it.");
        foreach (var (name, text) in changes)
            _standIns[name] = text;

        Trouble = SaveTrouble.CannotRead;
    }

    /// <summary>Texts that go to the disk in a moment of their own need no stand-ins.</summary>
    public void Written(OrderedDictionary<string, string?> changes)
    {
        foreach (var name in changes.Keys)
            _standIns.Remove(name);
    }

    /// <summary>A moment failed: says why, once for the file and kind, and spaces the next try.</summary>
    public void Failed(string at, Exception failure)
    {
        var trouble = FileFailure.TroubleOf(failure);
        Trouble = trouble;
        SpaceNextTry();
        reports.Report(at, trouble.ToString(), $"{DataFolder.SaveFailure}{DataFolder.Describe(trouble)}: {Logging.Quoted.Message(failure.Message)}");
    }

    /// <summary>A moment landed: the trouble is over once nothing is left unwritten.</summary>
    public void Landed(bool hasUnwritten)
    {
        if (Trouble is null || hasUnwritten || HasStandIns)
            return;
        Trouble = null;
        log.Info("The game's files are written again.");
    }

    /// <summary>Once a frame while the disk fails: true when it is tried again, once the time between tries has passed.</summary>
    public bool IsTryDue()
    {
        if (clock is not null && clock.Seconds < _nextTryAt)
            return false;
        SpaceNextTry();
        return true;
    }

    /// <summary>The next try comes once the time between tries has passed from now.</summary>
    public void SpaceNextTry() => _nextTryAt = (clock?.Seconds ?? 0) + retryEvery.TotalSeconds;
}
