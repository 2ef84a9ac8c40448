using System.Text;
using System.Threading;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// The text files that outlive a run. A file always holds its whole old text or its whole new one, files written in one
/// <see cref="BeginBatch">batch</see> go to the disk as one moment, and a file is never replaced while it holds something that
/// exists nowhere else and that the game has not seen. Failures are logged, once for each file and kind, and never thrown.
/// </summary>
/// <remarks>
/// Each file has one latest text: the one that reads answer, and the one that the next write to the disk carries, however
/// many moments were made while the disk was busy or failing. A moment in which no file's text changed writes nothing. The
/// disk keeps copies of the latest moment and of the one before it, so that a file found damaged at the next start is
/// replaced by its text of the newest moment that reads whole. Where the disk is slow the writing is done aside.
/// <para>
/// Making a moment survive a power cut costs the disk two syncs, which a laptop's battery pays for. With a clock, moments
/// are made lasting at most once in a while, and whenever one is asked for: the others survive a kill of the game, and the
/// power may take back to the last lasting one.
/// </para>
/// </remarks>
public sealed class DataFolder : IDisposable
{
    public const string LoadFailure = "Error when loading data: ";
    public const string SaveFailure = "Error when saving data: ";

    /// <summary>Holds the moment that is being written, until all of it is.</summary>
    public const string JournalName = JournaledDisk.JournalName;

    /// <summary>A copy of every file of the latest moment written whole.</summary>
    public const string LatestCopyName = JournaledDisk.LatestName;

    /// <summary>A copy of every file of the moment before it.</summary>
    public const string PreviousCopyName = JournaledDisk.PreviousName;

    private static readonly string[] OwnFiles = [JournalName, LatestCopyName, PreviousCopyName];

    // Frames between two tries of a disk that failed: often enough to notice soon that it works again.
    private const int FramesBetweenTries = 60;

    private readonly IFileSystem _files;
    private readonly JournaledDisk _disk;
    private readonly FolderWriter _writer;
    private readonly FolderRecovery _recovery;
    private readonly TimeSpan _patienceAtClose;
    private readonly FailureReports _reports = new();

    // The latest text of every file that the game writes, as the last moment made has it.
    private readonly OrderedDictionary<string, string?> _moment = [];

    // What the disk is known to hold; a file missing here may hold anything, and is written with the next moment.
    private readonly Dictionary<string, string?> _onDisk = [];

    // Texts given for the next moment, which reads stand in for until then.
    private readonly OrderedDictionary<string, string?> _held = [];

    // Texts of a moment that could not be made, because it went with a file that the game has not seen: reads answer them, but
    // they are never written without the rest of their moment.
    private readonly Dictionary<string, string?> _standIns = [];
    private readonly HashSet<string> _outOfReach = [];
    private readonly HashSet<string> _awaitingCopy = [];
    private readonly LastingSchedule _lasting;
    private Moment? _inFlight;
    private long _lastTicket;
    private int _openBatches;
    private int _framesToNextTry;
    private bool _isAbandoned;
    private bool _isRecovered;

    /// <param name="files">The folder.</param>
    /// <param name="writesAside">Writes on a thread of its own, for a disk that may make a frame wait.</param>
    /// <param name="witness">Told of each moment as it goes to the disk, and as it lands.</param>
    /// <param name="patienceAtClose">How long closing waits for a disk that fails to take the last moment.</param>
    /// <param name="clock">Tells when a moment is next made lasting; without one, every moment is.</param>
    /// <param name="lastingEvery">The least time between two lasting moments that nobody asked for.</param>
    public DataFolder(
        IFileSystem files,
        bool writesAside = false,
        IMomentWitness? witness = null,
        TimeSpan patienceAtClose = default,
        IClock? clock = null,
        TimeSpan lastingEvery = default)
    {
        _files = files;
        _lasting = new(clock, lastingEvery);
        _disk = new(files);
        _writer = new(_disk, writesAside, witness);
        _recovery = new(files, _disk, _reports, (name, text) => FindDamage?.Invoke(name, text));
        _patienceAtClose = patienceAtClose;
    }

    /// <summary>True when a text waits for the next batch.</summary>
    public bool HasPending => _held.Count > 0;

    /// <summary>Why the latest moment is not on the disk, while it cannot be written; null once it is.</summary>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>True when the latest save was found damaged at the start, and the game went on from the one before it.</summary>
    public bool TookPreviousMoment { get; private set; }

    /// <summary>
    /// True when the folder was found holding a whole moment of the game's files (the journal or a copy of a save), so that the
    /// files it goes on from were written together.
    /// </summary>
    public bool FoundOneMoment
    {
        get
        {
            Recover();
            return field;
        }

        private set;
    }

    /// <summary>
    /// What keeps a file's text (given by its name) from being read whole beyond its being one whole JSON text, such as a text
    /// of JSON held in one of its strings; null when nothing does. A file it finds damaged is taken from a copy, as one that is
    /// not JSON. Set before the first read, which is when the folder finds the moment to go on from.
    /// </summary>
    public Func<string, string, string?>? FindDamage
    {
        get;
        set => field = _isRecovered ? throw new InvalidOperationException("The folder has already been read.") : value;
    }

    /// <summary>Why the last moment could not be written before the folder was closed; null when all of it was.</summary>
    public SaveTrouble? UnsavedAtClose { get; private set; }

    /// <summary>The file's text; null when there is no such file, or when it <see cref="IsOutOfReach"/>.</summary>
    public string? Read(string name)
    {
        Recover();
        TakeOutcomes();
        if (!_isRecovered)
        {
            _outOfReach.Add(name);
            return null;
        }

        if (_held.TryGetValue(name, out var held) || _standIns.TryGetValue(name, out held))
            return held;
        if (_moment.TryGetValue(name, out var latest) && !IsOnDisk(name))
            return latest;

        byte[]? content = null;
        if (!Attempt(LoadFailure, name, () => content = ReadFile(name)))
        {
            _outOfReach.Add(name);
            return null;
        }

        _outOfReach.Remove(name);
        if (content is not null)
            _reports.Clear(name);
        var text = content is null ? null : Decode(name, content);
        _onDisk[name] = text;

        // A file of the game's that was changed behind its back holds what the game now knows; one that went is written again.
        if (text is not null && _moment.ContainsKey(name))
            _moment[name] = text;
        return text ?? _moment.GetValueOrDefault(name);
    }

    /// <summary>True when the last read failed. The file may be sound, so it cannot be changed until a read succeeds.</summary>
    public bool IsOutOfReach(string name)
    {
        Recover();
        return !_isRecovered || _outOfReach.Contains(name);
    }

    /// <summary>
    /// Gives a file a text that goes to the disk with the next batch, and that reads stand in for until then. A file that is
    /// out of reach keeps what it holds, which the next read tries again.
    /// </summary>
    public void Hold(string name, string text)
    {
        if (!IsOutOfReach(name))
            _held[name] = text;
    }

    /// <summary>
    /// Gathers every write, delete and held text until the batch is disposed, then makes them one moment. Batches inside a
    /// batch join it.
    /// </summary>
    public FolderBatch BeginBatch()
    {
        _openBatches++;
        return new(this);
    }

    /// <summary>Writes one file at once, or with the batch that is open. False when it is left for a later write.</summary>
    public bool Write(string name, string text) => Change(name, text);

    public bool Delete(string name) => Change(name, null);

    /// <summary>
    /// Makes the next moment lasting as it goes to the disk (the one that the open batch makes, or else the latest), rather than
    /// within the time between lasting moments: for what the player would be sorry to lose, and as the game closes.
    /// </summary>
    public void MakeLasting()
    {
        _lasting.Ask();
        if (_openBatches == 0)
            Submit();
    }

    /// <summary>Makes a moment of whatever is held, and tries again to write whatever could not be written.</summary>
    public void CatchUp()
    {
        if (_openBatches == 0)
            Commit(Take(_held));
    }

    /// <summary>Once a frame: hands the latest moment to the disk when the disk is free, and tries a failing disk again.</summary>
    public void Pump()
    {
        if (_openBatches > 0)
            return;
        if (!_isRecovered || Trouble is not null)
        {
            if (--_framesToNextTry > 0)
                return;
            _framesToNextTry = FramesBetweenTries;
            Recover();
        }

        TakeOutcomes();
        if (_inFlight is null)
            Submit();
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
        string? copy = null;
        Attempt(SaveFailure, name, () => copy = CopyAside(name));
        Log.Error($"{problem} ({(copy is null ? name : $"{name} is kept as {copy}")})");
    }

    /// <summary>Writes what waits, and returns once all of it is on the disk, or the disk has failed for long enough.</summary>
    public void Dispose()
    {
        CatchUp();
        _lasting.Ask();
        var deadline = Environment.TickCount64 + (long)_patienceAtClose.TotalMilliseconds;
        for (var isFirst = true; isFirst || (HasUnwritten() || !_lasting.IsLatestLasting) && Environment.TickCount64 < deadline; isFirst = false)
        {
            if (!isFirst)
                Thread.Sleep(100);
            Settle();
            Submit();
            Settle();
        }

        if (HasUnwritten())
        {
            UnsavedAtClose = Trouble ?? SaveTrouble.Failing;
            Log.Error($"{SaveFailure}The game closed before its last moments could be saved: {Describe(UnsavedAtClose.Value)}.");
        }

        _writer.Dispose();
    }

    /// <summary>Says in a few words why nothing can be written.</summary>
    public static string Describe(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.DiskFull => "the disk is full",
        SaveTrouble.CannotWrite => "the folder cannot be written",
        SaveTrouble.CannotRead => "a saved file cannot be read",
        _ => "the disk fails",
    };

    internal void EndBatch(bool isAbandoned)
    {
        _isAbandoned |= isAbandoned;
        if (--_openBatches > 0)
            return;

        if (!_isAbandoned)
            Commit(Take(_held));
        _isAbandoned = false;
    }

    private bool Change(string name, string? text)
    {
        if (_openBatches > 0)
        {
            _held[name] = text;
            return true;
        }

        _held.Remove(name);
        return Commit(new() { [name] = text });
    }

    private bool Commit(OrderedDictionary<string, string?> changes)
    {
        Recover();
        TakeOutcomes();
        if (changes.Count == 0 && !HasUnwritten())
            return true;

        // What goes with a file that the game has not seen belongs to another game than the one on the disk: it holds for
        // this run and is never written.
        if (changes.Keys.FirstOrDefault(IsOutOfReach) is { } unseen)
        {
            _reports.Report(unseen, nameof(SaveTrouble.CannotRead), $"{SaveFailure}{unseen} could not be read, so nothing is written with it.");
            foreach (var (name, text) in changes.Where(change => !IsOutOfReach(change.Key)))
                _standIns[name] = text;
            Trouble = SaveTrouble.CannotRead;
            return false;
        }

        if (changes.Keys.Any(_awaitingCopy.Contains) && !CopyAsideFirst(changes))
        {
            HoldBack(changes);
            return false;
        }

        foreach (var (name, text) in changes)
        {
            _moment[name] = text;
            _standIns.Remove(name);
        }

        FindLostFiles();
        return Submit();
    }

    // Texts that cannot be written now go back to wait for the next moment, behind any newer one.
    private void HoldBack(OrderedDictionary<string, string?> changes)
    {
        foreach (var (name, text) in changes)
            _held.TryAdd(name, text);
    }

    // The copy of a damaged file is made before anything replaces it; until it can be, nothing does.
    private bool CopyAsideFirst(OrderedDictionary<string, string?> changes)
    {
        Settle();
        foreach (var name in changes.Keys.Where(_awaitingCopy.Contains).ToList())
        {
            if (!Attempt(SaveFailure, name, () => CopyAside(name)))
                return false;
        }

        return true;
    }

    /// <summary>Hands the latest moment to the disk, if the disk is free and anything in it changed. False if it failed.</summary>
    private bool Submit()
    {
        if (_inFlight is not null || !_isRecovered)
            return true;

        List<string>? changed = null;
        foreach (var name in _moment.Keys)
        {
            if (!IsOnDisk(name))
                (changed ??= []).Add(name);
        }

        // A moment that is on the disk but not lasting is made so by writing it again, once no change has come for a while to
        // carry it.
        if (changed is null && !_lasting.IsRewriteDue)
            return true;

        var isLasting = _lasting.IsDue;
        _lasting.Handed(isLasting);
        _inFlight = new(++_lastTicket, new OrderedDictionary<string, string?>(_moment), changed ?? [], isLasting);
        _writer.Submit(_inFlight);
        return TakeOutcomes() != _lastTicket;
    }

    /// <summary>Learns what became of the moments handed to the disk. Returns the last that failed, 0 if none did.</summary>
    private long TakeOutcomes()
    {
        long failed = 0;
        while (_writer.TryTake(out var outcome))
        {
            var moment = outcome.Moment;
            if (_inFlight == moment)
                _inFlight = null;

            if (outcome.Failure is not { } failure)
            {
                foreach (var name in moment.Changed)
                {
                    _onDisk[name] = moment.Texts[name];
                    _reports.Clear(name);
                }

                foreach (var own in OwnFiles)
                    _reports.Clear(own);

                if (Trouble is not null && !HasUnwritten() && _standIns.Count == 0)
                {
                    Trouble = null;
                    Log.Info("The game's files are written again.");
                }

                continue;
            }

            // What failed may have been written in part: each file of it is written again, with its latest text, and made lasting
            // if it was to be.
            foreach (var unsure in moment.Changed)
                _onDisk.Remove(unsure);
            _lasting.Failed(moment.IsLasting);
            failed = moment.Ticket;
            Trouble = FileFailure.TroubleOf(failure);
            _framesToNextTry = FramesBetweenTries;
            var at = failure is FileFailure { Name: var failing } ? failing : moment.Changed[0];
            _reports.Report(at, Trouble.Value.ToString(), $"{SaveFailure}{Describe(Trouble.Value)}: {Quoted.Message(failure.Message)}");
        }

        return failed;
    }

    private void Settle()
    {
        _writer.Finish();
        TakeOutcomes();
    }

    private bool IsOnDisk(string name) =>
        _onDisk.TryGetValue(name, out var text) && text == _moment[name] && !(_inFlight?.Changed.Contains(name) ?? false);

    private bool HasUnwritten()
    {
        foreach (var name in _moment.Keys)
        {
            if (!IsOnDisk(name))
                return true;
        }

        return false;
    }

    // A file that went from the folder while the game ran is written again by the next moment.
    private void FindLostFiles()
    {
        List<string>? lost = null;
        foreach (var name in _moment.Keys)
        {
            if (_moment[name] is null || !IsOnDisk(name))
                continue;
            var isLost = false;
            Attempt(SaveFailure, name, () => isLost = !_files.Exists(name));
            if (isLost)
                (lost ??= []).Add(name);
        }

        foreach (var name in lost ?? [])
        {
            Log.Warning($"{name} has gone from the folder, and is written again.");
            _onDisk[name] = null;
        }
    }

    private void Recover()
    {
        if (_isRecovered || _recovery.TryRecover() is not { } found)
            return;

        _isRecovered = true;
        foreach (var (name, text) in found.Moment)
            _moment[name] = text;
        foreach (var (name, text) in found.OnDisk)
            _onDisk[name] = text;
        TookPreviousMoment = found.TookPrevious;
        FoundOneMoment = found.WasOneMoment;
        _lasting.Found(found.IsLasting);
        _outOfReach.UnionWith(found.Unread);
        Submit();
    }

    // Text that is not UTF-8 is taken as far as it goes; the file is kept aside as it was, so nothing is lost in silence.
    private string Decode(string name, byte[] content)
    {
        try
        {
            return MomentText.Strict.GetString(content).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException)
        {
            KeepAside(name, $"{LoadFailure}{name} is not UTF-8 text, and is read as far as it makes sense.");
            return Encoding.UTF8.GetString(content).TrimStart('\uFEFF');
        }
    }

    private byte[]? ReadFile(string name)
    {
        try
        {
            return _files.Read(name);
        }
        catch (NotAFileException stranger) when (stranger.IsTooLarge)
        {
            // Moved aside whole before anything takes its place: a copy of it would be as large again.
            string? moved = null;
            Attempt(SaveFailure, name, () => moved = _disk.MoveAside(name));
            Log.Error($"{LoadFailure}{stranger.Message}{(moved is null ? "" : $" It is kept as {moved}.")}");
            return moved is null ? throw new IOException(stranger.Message) : null;
        }
        catch (NotAFileException stranger)
        {
            // Not the game's: it is read as no file at all, and the next write puts a file of the game's in its place.
            _reports.Report(name, "stranger", $"{LoadFailure}{stranger.Message}");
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
            var kind = FileFailure.TroubleOf(exception).ToString();
            _reports.Report(name, failure + kind, $"{failure}{Quoted.Message(exception.Message)}");
            return false;
        }
    }

    private static OrderedDictionary<string, string?> Take(OrderedDictionary<string, string?> held)
    {
        OrderedDictionary<string, string?> taken = new(held);
        held.Clear();
        return taken;
    }
}
