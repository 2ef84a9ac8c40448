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
/// replaced by its text of the newest moment that reads whole. The platform may have the writing done on a thread of its own;
/// then, once the launch has read the folder, no frame waits for the disk.
/// <para>
/// Making a moment survive a power cut costs the disk two syncs, which a laptop's battery pays for. With a clock, moments
/// are made lasting at most once in a while, and whenever one is asked for: the others survive a kill of the game, and the
/// power may take back to the last lasting one.
/// </para>
/// </remarks>
public sealed partial class DataFolder : IDisposable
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

    private readonly IFileSystem _files;
    private readonly JournaledDisk _disk;
    private readonly FolderLog _log = new();
    private readonly FailureReports _reports;
    private readonly FolderReader _reader;
    private readonly FolderRecovery _recovery;
    private readonly DamageCustody _custody;
    private readonly FolderWriter _writer;
    private readonly IMomentWitness? _witness;
    private readonly MomentBook _book = new();
    private readonly FailurePolicy _policy;
    private readonly LastingSchedule _lasting;
    private readonly SilenceWatch _silence;
    private readonly TimeSpan? _patienceAtClose;
    private readonly TimeSpan? _startWait;
    private readonly List<string> _keptAside = [];
    private Life _life;

    // The batch open now: how many batches deep, whether one of them was abandoned, and a file out of reach that it gave a
    // text, without which nothing of it is written.
    private (int Depth, bool IsAbandoned, string? Unseen) _batch;

    /// <summary>The folder's life: each of its operations asks only this.</summary>
    private enum Life
    {
        /// <summary>
        /// Nothing has been read yet: the first read or change reads the folder, to find the moment to go on from. On a thread of
        /// its own, a read that the disk keeps without answering is waited for a while, and then goes on there.
        /// </summary>
        NotRead,

        /// <summary>The disk failed to tell what the folder holds: it is asked again, and nothing is written until it tells.</summary>
        Reading,

        /// <summary>The moment to go on from is known: reads are answered, and moments go to the disk.</summary>
        Ready,

        /// <summary>Closed: the disk is asked nothing more, and reads answer what the folder knew.</summary>
        Closed,
    }

    /// <param name="files">The folder.</param>
    /// <param name="writesAside">Does the disk's work on a thread of its own, so that no frame of play waits for it.</param>
    /// <param name="witness">Told of each moment as it goes to the disk, and as it lands.</param>
    /// <param name="clock">
    /// Tells when a moment is next made lasting, and when a failing disk is tried again; without one, every moment is lasting,
    /// and a failing disk is tried again at every frame.
    /// </param>
    /// <param name="times">The settings in time; without them, those of <see cref="SaveTimes"/> as it is made.</param>
    public DataFolder(
        IFileSystem files,
        bool writesAside = false,
        IMomentWitness? witness = null,
        IClock? clock = null,
        SaveTimes? times = null)
    {
        times ??= new();
        _files = files;
        _disk = new(files);
        _reports = new(_log);
        _reader = new(files, _disk, _reports, _log, times.TriesAtOnce);
        _recovery = new(files, _reader, _log, (name, text) => FindDamage?.Invoke(name, text), (name, text) => FindLosses?.Invoke(name, text));
        _custody = new(_reader, _log);
        _writer = new(writesAside);
        _witness = witness;
        _policy = new(_reports, _log, clock, times.RetryEvery);
        _lasting = new(clock, times.LastingEvery);
        _silence = new(_log, clock, times.NoAnswerAfter);
        _patienceAtClose = times.PatienceAtClose;
        _startWait = times.StartWait;
    }

    /// <summary>True when a text waits for the next batch.</summary>
    public bool HasPending => _book.HasHeld;

    /// <summary>
    /// Why the latest moment is not on the disk, while it cannot be written; while the folder cannot be read, that a saved file
    /// cannot be, so that nothing is written over it; while the disk keeps a job without answering, that it does not answer.
    /// Null once all is written, and while the launch's read of the folder has not yet waited the time that makes a disk that
    /// does not answer: it may only be slow, and nothing has failed.
    /// </summary>
    public SaveTrouble? Trouble => _silence.IsSilent ? SaveTrouble.NotAnswering
        : _life == Life.NotRead ? null
        : _policy.Trouble ?? (_life == Life.Reading ? SaveTrouble.CannotRead : null);

    /// <summary>True once the folder has been read, and the moment to go on from is known.</summary>
    public bool IsRead => _life == Life.Ready;

    /// <summary>True when the latest save was found damaged at the start, and the game went on from the one before it.</summary>
    public bool TookPreviousMoment { get; private set; }

    /// <summary>
    /// True when a copy of a save was found at the start holding a damaged text of a file that reads whole: the copy was kept
    /// aside and replaced by the files as they are, and nothing of the game was lost.
    /// </summary>
    public bool KeptDamagedCopy { get; private set; }

    /// <summary>
    /// True when the folder was found holding a whole moment of the game's files (the journal or a copy of a save), so that the
    /// files it goes on from were written together. Known once the folder has been read.
    /// </summary>
    public bool FoundOneMoment { get; private set; }

    /// <summary>
    /// What keeps a file's text (given by its name) from being read whole beyond its being one whole JSON text, such as a text
    /// of JSON held in one of its strings; null when nothing does. A file it finds damaged is taken from a copy, as one that is
    /// not JSON. Set before the first read, which is when the folder finds the moment to go on from.
    /// </summary>
    public Func<string, string, string?>? FindDamage
    {
        get;
        set => field = _life != Life.NotRead ? throw new InvalidOperationException("The folder has already been read.") : value;
    }

    /// <summary>
    /// What the game's readers would leave out of or put right in a file's text (given by its name) that reads whole otherwise;
    /// null when nothing. A copy's text with such a loss gives way to a whole text in an older copy, and a copy that holds one is
    /// kept aside and replaced. Set before the first read.
    /// </summary>
    public Func<string, string, string?>? FindLosses
    {
        get;
        set => field = _life != Life.NotRead ? throw new InvalidOperationException("The folder has already been read.") : value;
    }

    /// <summary>
    /// Every copy of a damaged file that was kept aside while the game ran (NAME.damaged-1 and so on), in the order they were
    /// made, once the frame has learned of it.
    /// </summary>
    public IReadOnlyList<string> KeptAside => _keptAside;

    /// <summary>Why the last moment could not be written before the folder was closed; null when all of it was.</summary>
    public SaveTrouble? UnsavedAtClose { get; private set; }

    /// <summary>
    /// The file's text; null when there is no such file, or when it <see cref="IsOutOfReach"/>. Only a file that the launch did
    /// not find in the moment it went on from, and that the game has neither read nor written since, is read from the disk.
    /// </summary>
    public string? Read(string name)
    {
        Recover();
        TakeOutcomes();
        if (_life == Life.Closed)
            return _book.TryHeld(name, out var last) || _policy.TryStandIn(name, out last) || _book.TryKnown(name, out last) ? last : null;
        if (_life != Life.Ready)
        {
            _policy.Unread(name);
            return null;
        }

        // A file that was asked for before the folder could be read is known since: its caller was told that it could not be
        // read, and its answer now takes the place of whatever the game gave it without seeing it.
        if (_policy.IsOutOfReach(name) && !_book.TryCarried(name, out _) && _book.TryKnown(name, out _))
        {
            Seen(name);
            _book.Unhold(name);
        }

        // A file out of reach is asked again at each read; until it answers, what the game gave it stands in.
        var isOutOfReach = _policy.IsOutOfReach(name);
        if (!isOutOfReach && (_book.TryHeld(name, out var known) || _policy.TryStandIn(name, out known) || _book.TryKnown(name, out known)))
            return known;

        var found = _reader.Read(name);
        if (found.HasFailed)
        {
            _policy.Unread(name);
            _log.PassOn();
            return _book.TryHeld(name, out known) || _policy.TryStandIn(name, out known) ? known : null;
        }

        if (isOutOfReach)
            Seen(name);

        // A file that the launch could not read is settled against the copy that it went on from, as the launch would have.
        if (_book.TryCarried(name, out var copied))
        {
            var (settled, problem, isOnDisk) = _recovery.SettleLate(name, found, copied);
            if (problem is not null)
                KeepAside(name, problem);
            _book.Settled(name, settled, isOnDisk);
            _log.PassOn();
            return settled;
        }

        var text = found.PatchedText;
        if (found.Content is not null && found.Text is null && text is not null)
        {
            // What was read in place of the bytes that are no text is written back, so that the damage is told only once.
            KeepAside(name, $"{LoadFailure}{name} is not UTF-8 text, and is read as far as it makes sense.");
            Change(name, text);
        }
        else
        {
            _book.Learned(name, text);
        }

        _log.PassOn();
        return text;
    }

    /// <summary>
    /// True when the last read failed, or came before the folder could be read. The file may be sound, so it cannot be changed
    /// until a read succeeds. Only the first question of all asks the disk, which reads the folder; the answer stands until a
    /// read of the file is made.
    /// </summary>
    public bool IsOutOfReach(string name)
    {
        if (_life == Life.NotRead)
            Recover();
        return _life != Life.Ready || _policy.IsOutOfReach(name);
    }

    /// <summary>Makes a moment of whatever is held, and tries again to write whatever could not be written.</summary>
    public void CatchUp()
    {
        if (_batch.Depth == 0)
            Commit(_book.TakeHeld());
    }

    /// <summary>
    /// Once a frame: learns what became of the disk's work, hands the latest moment to the disk when the disk is free, and tries
    /// a failing disk again once in a while.
    /// </summary>
    public void Pump()
    {
        if (_batch.Depth > 0 || _life == Life.Closed)
            return;

        TakeOutcomes();
        if (_silence.Look(_writer.IsBusy, _writer.Answered))
            _log.PassOn();
        if (_life != Life.Ready)
        {
            if (_life == Life.Reading && _recovering is null && _policy.IsTryDue())
                RecoverAside();
            return;
        }

        if (Trouble is null || _policy.IsTryDue())
            Submit();
    }

    /// <summary>
    /// Keeps a copy of a file that makes no sense, as NAME.damaged-1, -2 and so on, and logs the <paramref name="problem"/>.
    /// If the copy cannot be made now, it is made before the file is next changed.
    /// </summary>
    public void KeepAside(string name, string problem)
    {
        Recover();
        if (_life == Life.Closed)
            return;
        _writer.Submit(new KeepJob(_custody, name, problem));
        TakeOutcomes();
    }

    /// <summary>
    /// Writes what waits, and returns once all of it is on the disk, or once the patience at close has run out, whatever the
    /// disk does. A moment still being written then is left in the journal, whole or not at all, as a kill would leave it.
    /// </summary>
    public void Dispose()
    {
        if (_life == Life.Closed)
            return;

        CatchUp();
        _lasting.Ask();
        var now = Environment.TickCount64;
        var deadline = _patienceAtClose is { } patience ? now + (long)patience.TotalMilliseconds : long.MaxValue;
        var triesUntil = _patienceAtClose is null ? now : deadline;
        for (var isFirst = true; isFirst || IsUnfinished() && Environment.TickCount64 < triesUntil; isFirst = false)
        {
            if (!isFirst)
                Thread.Sleep((int)Math.Clamp(triesUntil - Environment.TickCount64, 0, 100));
            _writer.Finish(deadline);
            TakeOutcomes();
            Submit();
            _writer.Finish(deadline);
            TakeOutcomes();
        }

        if (_book.HasUnwritten || _book.HasHeld || _policy.HasStandIns)
        {
            UnsavedAtClose = Trouble ?? SaveTrouble.Failing;
            Log.Error($"{SaveFailure}The game closed before its last moments could be saved: {Describe(UnsavedAtClose.Value)}.");
        }

        _writer.Dispose(deadline);
        _life = Life.Closed;
    }

    // What was kept from the disk for want of the file that is read now goes with it: if nothing else waits, nothing is wrong.
    private void Seen(string name)
    {
        _policy.Seen(name);
        _policy.Landed(_book.HasUnwritten);
    }

    /// <summary>Says in a few words why nothing can be written.</summary>
    public static string Describe(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.DiskFull => "the disk is full",
        SaveTrouble.CannotWrite => "the folder cannot be written",
        SaveTrouble.CannotRead => "a saved file cannot be read",
        SaveTrouble.NotAnswering => "the disk does not answer",
        _ => "the disk fails",
    };
}
