using System.Text;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// The text files that outlive a run. A file always holds its whole old text or its whole new one, files written in one
/// <see cref="BeginBatch">batch</see> go to the disk as one, and a file is never replaced while it holds something that
/// exists nowhere else and that the game has not seen. Failures are logged, once each, and never thrown.
/// </summary>
/// <remarks>
/// A batch of several files is first written whole to a journal, then file by file; a journal found on the disk is the last
/// batch, cut short, and is finished before anything is read. Text that could not be written holds for this run, and goes
/// out with the next batch. A known file that disappears is written again by the next change. Where the disk is slow the
/// writing is done aside, and reads are answered from memory until it is done.
/// </remarks>
public sealed class DataFolder : IDisposable
{
    public const string LoadFailure = "Error when loading data: ";
    public const string SaveFailure = "Error when saving data: ";

    /// <summary>Holds the batch that is being written, until all of it is.</summary>
    public const string JournalName = JournaledDisk.JournalName;

    private readonly IFileSystem _files;
    private readonly JournaledDisk _disk;
    private readonly FolderWriter _writer;
    private readonly HashSet<string> _outOfReach = [];
    private readonly HashSet<string> _awaitingCopy = [];
    private readonly OrderedDictionary<string, string?> _pending = [];
    private readonly Dictionary<string, (long Ticket, string? Text)> _inFlight = [];
    private readonly Dictionary<string, string?> _standIns = [];
    private readonly Dictionary<string, string> _known = [];
    private readonly FailureReports _reports = new();
    private long _lastTicket;
    private int _openBatches;
    private bool _isAbandoned;
    private bool _isRecovered;

    /// <param name="files">The folder.</param>
    /// <param name="writesAside">Writes on a thread of its own, for a disk that may make a frame wait.</param>
    public DataFolder(IFileSystem files, bool writesAside = false)
    {
        _files = files;
        _disk = new(files);
        _writer = new(_disk.Store, writesAside);
    }

    /// <summary>True when a text waits for the next batch.</summary>
    public bool HasPending => _pending.Count > 0;

    /// <summary>The file's text; null when there is no such file, or when it <see cref="IsOutOfReach"/>.</summary>
    public string? Read(string name)
    {
        Recover();
        TakeOutcomes();
        if (Unwritten(name, out var waiting))
            return waiting;

        byte[]? content = null;
        if (Attempt(LoadFailure, name, () => content = ReadFile(name)))
            _outOfReach.Remove(name);
        else
            _outOfReach.Add(name);

        if (content is null)
            return null;

        var text = Encoding.UTF8.GetString(content).TrimStart('\uFEFF');
        _known[name] = text;
        _reports.Clear(name);
        return text;
    }

    /// <summary>True when the last read failed. The file may be sound, so it cannot be changed until a read succeeds.</summary>
    public bool IsOutOfReach(string name) => _outOfReach.Contains(name);

    /// <summary>
    /// Gives a file a text that goes to the disk with the next batch, and that reads stand in for until then. A file that is
    /// out of reach keeps what it holds, which the next read tries again.
    /// </summary>
    public void Hold(string name, string text)
    {
        if (!IsOutOfReach(name))
            _pending[name] = text;
    }

    /// <summary>
    /// Gathers every write, delete and held text until the batch is disposed, then puts them on the disk together. Batches
    /// inside a batch join it.
    /// </summary>
    public FolderBatch BeginBatch()
    {
        _openBatches++;
        return new(this);
    }

    /// <summary>Writes one file at once, or with the batch that is open. False when it is left for a later write.</summary>
    public bool Write(string name, string text) => Change(name, text);

    public bool Delete(string name) => Change(name, null);

    /// <summary>Tries again to write whatever could not be written.</summary>
    public void CatchUp()
    {
        if (_openBatches == 0)
            Commit(Take(_pending));
    }

    /// <summary>
    /// Keeps a copy of a file that makes no sense, as NAME.damaged-1, -2 and so on, and logs the <paramref name="problem"/>.
    /// If the copy cannot be made now, it is made before the file is next changed.
    /// </summary>
    public void KeepAside(string name, string problem)
    {
        Recover();
        Settle();
        _awaitingCopy.Add(name);
        _known.Remove(name);
        string? copy = null;
        Attempt(SaveFailure, name, () => copy = CopyAside(name));
        Log.Error($"{problem} ({(copy is null ? name : $"{name} is kept as {copy}")})");
    }

    /// <summary>Writes what waits, and returns once all of it is on the disk.</summary>
    public void Dispose()
    {
        CatchUp();
        Settle();
        _writer.Dispose();
    }

    internal void EndBatch(bool isAbandoned)
    {
        _isAbandoned |= isAbandoned;
        if (--_openBatches > 0)
            return;

        if (!_isAbandoned)
            Commit(Take(_pending));
        _isAbandoned = false;
    }

    private bool Change(string name, string? text)
    {
        if (_openBatches > 0)
        {
            _pending[name] = text;
            return true;
        }

        _pending.Remove(name);
        return Commit(new() { [name] = text });
    }

    private bool Commit(OrderedDictionary<string, string?> batch)
    {
        Recover();
        TakeOutcomes();
        foreach (var (name, text) in _known)
        {
            if (!batch.ContainsKey(name) && !_inFlight.ContainsKey(name) && IsLost(name))
                batch[name] = text;
        }

        if (batch.Count == 0)
            return true;

        // What goes with a file that the game has not seen belongs to another game than the one on the disk: it holds for
        // this run and is never written.
        if (batch.Keys.FirstOrDefault(IsOutOfReach) is { } unseen)
        {
            _reports.Report(unseen, $"{SaveFailure}{unseen} could not be read, so nothing is written with it.");
            foreach (var (name, text) in batch.Where(change => !IsOutOfReach(change.Key)))
                _standIns[name] = text;
            return false;
        }

        if (batch.Keys.Any(_awaitingCopy.Contains) && !CopyAsideFirst(batch))
            return false;

        var ticket = ++_lastTicket;
        foreach (var (name, text) in batch)
        {
            _inFlight[name] = (ticket, text);
            _standIns.Remove(name);
            if (text is null)
                _known.Remove(name);
            else
                _known[name] = text;
        }

        _writer.Submit(ticket, batch);
        return TakeOutcomes() != ticket;
    }

    // The copy of a damaged file is made before anything replaces it; until it can be, nothing does.
    private bool CopyAsideFirst(OrderedDictionary<string, string?> batch)
    {
        Settle();
        foreach (var name in batch.Keys.Where(_awaitingCopy.Contains).ToList())
        {
            if (Attempt(SaveFailure, name, () => CopyAside(name)))
                continue;

            foreach (var (unwritten, text) in batch)
                _pending.TryAdd(unwritten, text);
            return false;
        }

        return true;
    }

    /// <summary>Learns what became of the batches handed to the disk. Returns the last that failed, 0 if none did.</summary>
    private long TakeOutcomes()
    {
        long failed = 0;
        while (_writer.TryTake(out var outcome))
        {
            foreach (var name in outcome.Batch.Keys)
            {
                if (_inFlight.TryGetValue(name, out var flying) && flying.Ticket == outcome.Ticket)
                    _inFlight.Remove(name);
                if (outcome.Failure is null)
                    _reports.Clear(name);
            }

            if (outcome.Failure is not { } failure)
                continue;

            failed = outcome.Ticket;
            _reports.Report(outcome.Batch.Keys.First(), $"{SaveFailure}{failure.Message}");
            foreach (var (name, text) in outcome.Batch)
            {
                if (!_inFlight.ContainsKey(name))
                    _pending.TryAdd(name, text);
            }
        }

        return failed;
    }

    private void Settle()
    {
        _writer.Finish();
        TakeOutcomes();
    }

    private bool Unwritten(string name, out string? text)
    {
        if (_pending.TryGetValue(name, out text) || _standIns.TryGetValue(name, out text))
            return true;
        (_, text) = _inFlight.GetValueOrDefault(name);
        return _inFlight.ContainsKey(name);
    }

    private bool IsLost(string name)
    {
        var isLost = false;
        Attempt(SaveFailure, name, () => isLost = !_files.Exists(name));
        if (isLost)
            Log.Warning($"{name} has gone from the folder, and is written again.");
        return isLost;
    }

    // Done once, before anything else: drafts that a kill left are never read, and a journal is the last batch cut short.
    private void Recover()
    {
        if (_isRecovered)
            return;

        _isRecovered = true;
        IReadOnlyList<string> names = [];
        Attempt(LoadFailure, "the folder", () => names = _files.List());
        foreach (var draft in names.Where(JournaledDisk.IsDraft))
            Attempt(SaveFailure, draft, () => _files.Delete(draft));

        if (!names.Contains(JournalName))
            return;

        byte[]? content = null;
        Attempt(LoadFailure, JournalName, () => content = ReadFile(JournalName));
        if (JournaledDisk.ReadJournal(Encoding.UTF8.GetString(content ?? [])) is not { } journal)
        {
            // Written whole before any file was touched, a journal that cannot be read means that no file was.
            Log.Error($"{LoadFailure}The journal makes no sense, and is dropped. ({JournalName})");
            Attempt(SaveFailure, JournalName, () => _files.Delete(JournalName));
            return;
        }

        _disk.Resume(journal);
        foreach (var (name, text) in journal)
            _pending.TryAdd(name, text);
        Commit(Take(_pending));
    }

    private byte[]? ReadFile(string name)
    {
        try
        {
            return _files.Read(name);
        }
        catch (NotAFileException stranger)
        {
            // Not the game's: it is read as no file at all, and the next write puts a file of the game's in its place.
            _reports.Report(name, $"{LoadFailure}{stranger.Message}");
            return null;
        }
    }

    private string? CopyAside(string name)
    {
        var copy = ReadFile(name) is { } content ? _disk.StoreCopy(name, content, ReadFile) : null;
        _awaitingCopy.Remove(name);
        return copy;
    }

    private bool Attempt(string failure, string name, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _reports.Report(name, $"{failure}{exception.Message}");
            return false;
        }
    }

    private static OrderedDictionary<string, string?> Take(OrderedDictionary<string, string?> pending)
    {
        OrderedDictionary<string, string?> taken = new(pending);
        pending.Clear();
        return taken;
    }
}
