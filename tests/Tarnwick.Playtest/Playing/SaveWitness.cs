using System.Runtime.CompilerServices;
using System.Threading;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Checks;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Playtest.Playing;

/// <summary>
/// Watches a game's disk while it is played, with the files written on their own thread as on the desktop: the game that each
/// moment handed to the disk holds, which of those moments are wholly written, what the game held between saves, and copies
/// of the disk wherever the game could be killed, and as a power cut there could leave it: before every operation that changes
/// the disk, on whichever thread, and at random frames. The disk is slow in the game's seconds, so that moments made while one
/// is written merge, and may fail at random. Disposing it closes the game.
/// </summary>
public sealed class SaveWitness : IMomentWitness, IDisposable
{
    // Each operation on the saving thread takes this long of play: a save then spans frames, as on a busy disk.
    private static readonly TimeSpan Slowness = TimeSpan.FromMilliseconds(10);

    private readonly Lock _gate = new();
    private readonly Random _frameDice;
    private readonly Random _diskDice;
    private readonly double _killsPerFrame;
    private readonly double _failures;
    private readonly int _seed;
    private readonly List<LaunchRecord> _launches = [];
    private readonly List<Save> _saves = [];
    private readonly Dictionary<(int Launch, int Ticket), int> _landedAt = [];
    private readonly List<KillPoint> _killPoints = [];

    // What each copy holds, worked out on the test's thread as the copies are judged.
    private readonly Dictionary<IReadOnlyDictionary<string, byte[]>, string?> _states = new(SameFiles.Instance);
    private Player? _player;
    private int _tried;
    private int _failed;
    private int _copies;

    /// <param name="killsPerFrame">The chance of a copy at the end of a frame.</param>
    /// <param name="failures">
    /// The chance that an operation fails: a write, flush, rename, delete, folder sync or listing, or a read of the journal or
    /// of a copy of a save.
    /// </param>
    public SaveWitness(int seed, double killsPerFrame, double failures = 0)
    {
        (_frameDice, _diskDice, _killsPerFrame, _failures, _seed) = (new(seed), new(~seed), killsPerFrame, failures, seed);
        Machine = new() { SavesAside = true, SaveWitness = this, SavingSlowness = Slowness };
        Machine.Files.FailWhen = OnFileOperation;
    }

    public HeadlessMachine Machine { get; }

    /// <summary>Each moment handed to the disk so far, in order, across launches.</summary>
    public IReadOnlyList<Save> Saves
    {
        get
        {
            lock (_gate)
                return _saves.ConvertAll(save => save with { LandedFrame = _landedAt.TryGetValue((save.Launch, save.Ticket), out var frame) ? frame : null });
        }
    }

    /// <summary>What the game held, sampled between saves.</summary>
    public List<Moment> Samples { get; } = [];

    /// <summary>The copies of the disk taken so far.</summary>
    public IReadOnlyList<KillPoint> KillPoints
    {
        get
        {
            lock (_gate)
                return [.. _killPoints];
        }
    }

    /// <summary>The operations that were given a chance to fail.</summary>
    public int Tried => Volatile.Read(ref _tried);

    public int Failed => Volatile.Read(ref _failed);

    /// <summary>The game of the last moment handed to the disk, or of the folder as this launch found it.</summary>
    public string? LastHanded
    {
        get
        {
            lock (_gate)
                return _launches[^1].Handed is [.., var last] ? last : _launches[^1].Read().Found;
        }
    }

    // Counted by the machine's clock, so that frames played by any verb of the player count. The saving thread keeps in step
    // with it, so what it dates on that thread is dated as the frames see it.
    private double Seconds => Machine.Clock.Seconds;

    private int Frame => (int)Math.Round(Seconds * Time.FramesPerSecond);

    private Player Player => _player ?? throw new InvalidOperationException("The game has not been launched.");

    private bool InGameplay => Player.World.Scenes.Active.Name == SceneNames.Gameplay && !Player.See<ILoadingHandler>().IsLoading;

    /// <summary>The whole game the disk copy holds, as a game started on it would read it.</summary>
    public static string? StateOf(IReadOnlyDictionary<string, string> disk) => SavedState.Read(new(Restored(disk)));

    public static MemoryFiles Restored(IReadOnlyDictionary<string, string> disk)
    {
        MemoryFiles files = new();
        foreach (var (name, text) in disk)
            files[name] = text;
        return files;
    }

    /// <summary>Starts the game on the machine.</summary>
    public Player Launch()
    {
        BeginLaunch();
        return _player = new(Machine);
    }

    public void Dispose() => _player?.Dispose();

    /// <summary>Closes the game and starts it again on what it left on the disk.</summary>
    public void Relaunch()
    {
        Player.Close();
        BeginLaunch();
        Player.Relaunch();
    }

    /// <summary>Plays on, frame by frame, sampling the game every <paramref name="sampleEvery"/> frames.</summary>
    public void Play(float seconds, int sampleEvery = 15)
    {
        var frames = (int)MathF.Round(seconds * Time.FramesPerSecond);
        for (var i = 0; i < frames; i++)
        {
            Player.WaitFrames();
            if (InGameplay && Frame % sampleEvery == 0)
                Samples.Add(new(Frame, Seconds, SavedState.Of(Player.World.Scenes.Active.Container)));
            if (_frameDice.NextDouble() < _killsPerFrame)
                TakeCopy(duringOperation: false);
        }
    }

    /// <summary>Plays through something the test does, one frame at a time, like <see cref="Play"/>.</summary>
    public void Do(Action step)
    {
        step();
        Play(1f / Time.FramesPerSecond);
    }

    /// <summary>The whole game that a copy holds, as a game started on it would read it.</summary>
    public string? StateOf(KillPoint point)
    {
        if (!_states.TryGetValue(point.Disk, out var state))
            _states[point.Disk] = state = SavedState.Read(new(new FolderCopy(point.Disk)));
        return state;
    }

    /// <summary>The whole game that the copy after a power cut holds.</summary>
    public string? StateAfterPowerCut(KillPoint point)
    {
        // A power cut may leave files that make no sense, which a launch on the copy tells of as it takes a copy of a save.
        var log = Machine.Log;
        var expected = log.IsExpected;
        log.IsExpected = line => line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal) || expected?.Invoke(line) == true;
        try
        {
            return StateOf(point with { Disk = point.AfterPowerCut });
        }
        finally
        {
            log.IsExpected = expected;
        }
    }

    /// <summary>Null when the copy holds the game of a moment no older than the last one wholly written; else what is wrong.</summary>
    public string? Verdict(KillPoint point) => SaveVerdict.Of(StateOf(point), StatesOf(point), point.Landed);

    /// <summary>Null when the copy after a power cut holds the game of a moment no older than the last lasting one written.</summary>
    public string? VerdictAfterPowerCut(KillPoint point) => SaveVerdict.Of(StateAfterPowerCut(point), StatesOf(point), point.LastingLanded);

    /// <summary>The games that the point's launch found and handed to the disk, up to the copy.</summary>
    public IReadOnlyList<string?> StatesOf(KillPoint point)
    {
        lock (_gate)
        {
            var launch = _launches[point.Launch];
            return [launch.Read().Found, .. launch.Handed[..point.Handed]];
        }
    }

    public void Handing(long ticket, IReadOnlyDictionary<string, string?> moment)
    {
        lock (_gate)
        {
            var launch = _launches[^1];
            if (ticket != launch.Handed.Count + 1)
                throw new InvalidOperationException($"Moment {ticket} was handed over after moment {launch.Handed.Count}.");
            var state = launch.Read().Of(moment);
            launch.Handed.Add(state);
            _saves.Add(new(_launches.Count - 1, (int)ticket, Frame, Seconds, state));
        }
    }

    public void Landed(long ticket, bool isLasting)
    {
        lock (_gate)
        {
            _launches[^1].Landed = (int)ticket;
            if (isLasting)
                _launches[^1].LastingLanded = (int)ticket;
            _landedAt[(_launches.Count - 1, (int)ticket)] = Frame;
        }
    }

    private void BeginLaunch()
    {
        lock (_gate)
            _launches.Add(new(Machine.Files.Snapshot()));
    }

    // Asked inside each operation, under the disk's lock, on the game's thread or the saving thread.
    private bool OnFileOperation(FileOperation operation, string name)
    {
        if (operation is FileOperation.Write or FileOperation.Flush or FileOperation.Move or FileOperation.Delete)
            TakeCopy(duringOperation: true);

        if (!MayFail(operation, name))
            return false;

        Interlocked.Increment(ref _tried);
        var fails = _diskDice.NextDouble() < _failures;
        if (fails)
            Interlocked.Increment(ref _failed);
        return fails;
    }

    private static bool MayFail(FileOperation operation, string name) => operation switch
    {
        FileOperation.Read => name is DataFolder.JournalName or DataFolder.LatestCopyName or DataFolder.PreviousCopyName,
        FileOperation.Exists => false,
        _ => true,
    };

    // What has landed is known by the landing, so it is read first: the disk copied after it holds that moment or a later one.
    private void TakeCopy(bool duringOperation)
    {
        int launch, handed, landed, lasting;
        lock (_gate)
            (launch, handed, landed, lasting) = (_launches.Count - 1, _launches[^1].Handed.Count, _launches[^1].Landed, _launches[^1].LastingLanded);
        var disk = Machine.Files.Snapshot();

        // The dice of each power cut are its own, since copies are taken on both threads.
        var cut = Machine.Files.Snapshot(new(HashCode.Combine(_seed, Interlocked.Increment(ref _copies))));
        lock (_gate)
            _killPoints.Add(new(Frame, Seconds, disk, cut, duringOperation, launch, handed, landed, lasting));
    }

    /// <summary>A moment handed to the disk.</summary>
    /// <param name="Launch">Counted from 0 for the first launch on the machine.</param>
    /// <param name="Ticket">Counted from 1 in each launch.</param>
    /// <param name="State">The game it holds.</param>
    /// <param name="LandedFrame">The frame in which it was wholly on the disk; null while it is not, or if it failed.</param>
    public sealed record Save(int Launch, int Ticket, int Frame, double Seconds, string? State, int? LandedFrame = null);

    public sealed record Moment(int Frame, double Seconds, string State);

    /// <param name="AfterPowerCut">The disk as a power cut then could leave it.</param>
    /// <param name="DuringOperation">Taken within an operation on the disk, before it changed anything.</param>
    /// <param name="Handed">The ticket of the last moment handed to the disk by then, 0 for none.</param>
    /// <param name="Landed">The ticket of the last moment wholly written by then, 0 for none.</param>
    /// <param name="LastingLanded">The ticket of the last moment wholly written and made lasting by then, 0 for none.</param>
    public sealed record KillPoint(
        int Frame,
        double Seconds,
        IReadOnlyDictionary<string, byte[]> Disk,
        IReadOnlyDictionary<string, byte[]> AfterPowerCut,
        bool DuringOperation,
        int Launch,
        int Handed,
        int Landed,
        int LastingLanded);

    private sealed class LaunchRecord(Dictionary<string, byte[]> found)
    {
        private LaunchStates? _read;

        /// <summary>The game of each moment handed to the disk, by ticket from 1.</summary>
        public List<string?> Handed { get; } = [];

        /// <summary>The last moment wholly written, 0 for none.</summary>
        public int Landed { get; set; }

        /// <summary>The last moment wholly written and made lasting, 0 for none: a power cut goes back no further.</summary>
        public int LastingLanded { get; set; }

        // Read where a world runs, which logs whatever the reading finds.
        public LaunchStates Read() => _read ??= new(new FolderCopy(found));
    }

    // Copies of the disk share the contents of files that did not change between them.
    private sealed class SameFiles : IEqualityComparer<IReadOnlyDictionary<string, byte[]>>
    {
        public static readonly SameFiles Instance = new();

        public bool Equals(IReadOnlyDictionary<string, byte[]>? x, IReadOnlyDictionary<string, byte[]>? y) =>
            x!.Count == y!.Count && x.All(file => y.TryGetValue(file.Key, out var content) && ReferenceEquals(content, file.Value));

        public int GetHashCode(IReadOnlyDictionary<string, byte[]> disk)
        {
            var hash = 0;
            foreach (var (name, content) in disk)
                hash ^= HashCode.Combine(name, RuntimeHelpers.GetHashCode(content));
            return hash;
        }
    }
}
