using System.Text;
using System.Text.RegularExpressions;
using System.Threading;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>
/// A game launched again and again on a disk whose reads of the live files fail too: now and then, and for whole stretches
/// that outlast the reader's tries, at the launch and while the game runs, besides every other kind of operation. A ledger
/// keeps every text that the game committed, batch by batch, and judges by it: before every operation the disk holds one whole
/// committed moment (no batch in part), no older than the last that landed, and so does a power cut there, no older than the
/// last lasting one; what closing leaves is the last committed moment whenever it says that nothing is unsaved, and a text
/// given to a file that the game could not read never replaces it; a read answers the latest text of a file that the game
/// wrote; and a file is given up on only once its reads have failed more often than the reader tries at once.
/// TARNWICK_FAULT_OPERATIONS sets how many operations a run takes at least.
/// </summary>
public sealed partial class FailingReadTests : IDisposable
{
    private static readonly string[] Names = ["SaveData.json", "LaundryData.json", "QueueData.json"];

    private readonly Stage _stage = new();

    public FailingReadTests() => _stage.Log.IsExpected = line => line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal)
        || line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal);

    private static int Operations =>
        int.TryParse(Environment.GetEnvironmentVariable("TARNWICK_FAULT_OPERATIONS"), out var operations) ? operations : 3_000;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.0, 11)]
    [InlineData(0.15, 12)]
    [InlineData(0.40, 3)]
    [InlineData(0.40, 13)]
    [InlineData(0.40, 23)]
    [InlineData(0.40, 33)]
    public void NoCommittedTextIsDroppedNoMomentSplitAndClosingTellsTheTruth(double failures, int seed)
    {
        Run run = new(failures, seed);
        run.Play(Operations);

        List<string> problems = [.. run.Problems];
        string[] names = [.. run.Names];
        foreach (var copy in run.Copies)
        {
            Judge(copy.Disk, copy.Floor, "");
            Judge(copy.AfterPowerCut, copy.LastingFloor, "after a power cut, ");
        }

        void Judge(Dictionary<string, byte[]> disk, Dictionary<string, int> floor, string when)
        {
            var found = Relaunched(disk, names);
            if (run.Ledger.SplitIn(found) is { } split)
                problems.Add($"{when}{split}, on a disk of {string.Join(" | ", disk.Select(file => $"{file.Key}={Encoding.UTF8.GetString(file.Value)}"))}");
            else if (names.FirstOrDefault(name => Ledger.BatchOf(found[name]) < floor.GetValueOrDefault(name, -1)) is { } older)
                problems.Add($"{when}{older} holds batch {Ledger.BatchOf(found[older])}, after batch {floor[older]} of it had landed");
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(6)));
        Assert.True(run.Copies.Count >= Operations, $"only {run.Copies.Count} operations");
        Assert.True(run.OutOfReach >= 3, $"a file was out of reach only {run.OutOfReach} times");
        Assert.True(run.SavedCloses >= 2 && run.UnsavedCloses >= 2, $"{run.SavedCloses} closes saved all, {run.UnsavedCloses} did not");
        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{run.Copies.Count} copies judged, {run.Ledger.Count} batches committed, {run.Landings} moments landed, {run.OutOfReach} files out of reach at a read, closes: {run.SavedCloses} saved all, {run.UnsavedCloses} did not");
    }

    /// <summary>What a launch on the disk, with reads that work, finds in each file.</summary>
    private static Dictionary<string, string?> Relaunched(Dictionary<string, byte[]> disk, IEnumerable<string> names)
    {
        MemoryFiles files = new();
        foreach (var (name, content) in disk)
            files[name] = Encoding.UTF8.GetString(content);
        DataFolder folder = new(files);
        return names.ToDictionary(name => name, folder.Read);
    }

    [GeneratedRegex("^\\{\"batch\":(\\d+),")]
    private static partial Regex BatchText();

    /// <summary>Every batch that the game committed, with the texts that it gave each file.</summary>
    private sealed class Ledger
    {
        private readonly List<Dictionary<string, string>> _batches = [];

        public int Count => _batches.Count;

        /// <summary>The batch whose text this is; -1 for no file.</summary>
        public static int BatchOf(string? text) => text is null ? -1 : BatchText().Match(text) is { Success: true } found ? int.Parse(found.Groups[1].Value) : -2;

        public static string Text(int batch, string name) => $"{{\"batch\":{batch},\"file\":\"{name}\"}}";

        public Dictionary<string, string> Next()
        {
            _batches.Add([]);
            return _batches[^1];
        }

        /// <summary>What is wrong when the files do not hold one moment: a text that no batch gave, or part of a batch.</summary>
        public string? SplitIn(Dictionary<string, string?> files)
        {
            foreach (var (name, text) in files)
            {
                var batch = BatchOf(text);
                if (batch == -2 || batch >= 0 && _batches[batch].GetValueOrDefault(name) != text)
                    return $"{name} holds {text}, which no batch gave it";
                if (batch < 0)
                    continue;

                // A batch is on the disk whole or not at all: each file it wrote holds its text, or a later one.
                foreach (var (other, _) in _batches[batch])
                {
                    if (BatchOf(files[other]) < batch)
                        return $"{name} holds batch {batch}, but {other} holds batch {BatchOf(files[other])}, older than its text of batch {batch}";
                }
            }

            return null;
        }
    }

    /// <summary>A game that commits batches, closes and launches again, while its disk fails, with a copy of the disk before every operation.</summary>
    private sealed class Run : IMomentWitness
    {
        // A frame's time, and the least time between two lasting moments that nobody asked for.
        private const double Frame = 1.0 / 60;

        // How often a read that fails is asked again at once before the file is taken to be out of reach.
        private static readonly int TriesAtOnce = new SaveTimes().TriesAtOnce;
        private static readonly TimeSpan LastingEvery = TimeSpan.FromSeconds(0.25);

        private readonly Lock _gate = new();
        private readonly SteppedClock _clock = new();
        private readonly Random _dice;
        private readonly Random _diskDice;
        private readonly Random _powerDice;
        private readonly MemoryFiles _disk = new();
        private readonly double _failures;
        private readonly Dictionary<string, int> _failingReads = [];
        private readonly Dictionary<long, Dictionary<string, string?>> _handed = [];
        private readonly Dictionary<string, int> _landedFloor = [];
        private readonly Dictionary<string, int> _lastingFloor = [];
        private bool _isHealed;

        public Run(double failures, int seed) => (_failures, _dice, _diskDice, _powerDice) = (failures, new(seed), new(seed + 100), new(seed + 200));

        public Ledger Ledger { get; } = new();

        /// <summary>The files that the game writes: the first three from the start, and a new one now and then with a launch.</summary>
        public List<string> Names { get; } = [.. FailingReadTests.Names];

        /// <summary>
        /// The disk before each operation, and as a power cut then would leave it; the batch of each file's text in the last
        /// moment that had landed, and in the last lasting one.
        /// </summary>
        public List<(Dictionary<string, byte[]> Disk, Dictionary<string, byte[]> AfterPowerCut, Dictionary<string, int> Floor, Dictionary<string, int> LastingFloor)> Copies { get; } = [];

        public List<string> Problems { get; } = [];

        public int Landings { get; private set; }

        public int OutOfReach { get; private set; }

        public int SavedCloses { get; private set; }

        public int UnsavedCloses { get; private set; }

        private int CopiesTaken
        {
            get
            {
                lock (Copies)
                    return Copies.Count;
            }
        }

        public void Handing(long ticket, IReadOnlyDictionary<string, string?> moment)
        {
            lock (_handed)
                _handed[ticket] = new(moment);
        }

        public void Landed(long ticket, bool isLasting)
        {
            lock (_handed)
            {
                Landings++;
                foreach (var (name, text) in _handed[ticket])
                {
                    _landedFloor[name] = Math.Max(_landedFloor.GetValueOrDefault(name, -1), Ledger.BatchOf(text));
                    if (isLasting)
                        _lastingFloor[name] = Math.Max(_lastingFloor.GetValueOrDefault(name, -1), Ledger.BatchOf(text));
                }
            }
        }

        public void Play(int operations)
        {
            _disk.FailWhen = OnOperation;
            while (CopiesTaken < operations)
                Launch(frames: 10 + _dice.Next(60));
        }

        // One run of the game, from its launch to its close.
        private void Launch(int frames)
        {
            lock (_gate)
            {
                _isHealed = false;
                lock (_handed)
                    _handed.Clear();

                // A file may be out of reach for a stretch of reads, longer or shorter than the reader's tries at once.
                if (_dice.Next(2) == 0)
                    Names.Add($"Extra{Names.Count}.json");
                foreach (var name in Names)
                    _failingReads[name] = _dice.NextDouble() < 0.4 ? _dice.Next(1, 40) : 0;
            }

            Dictionary<string, int> stretches = new(_failingReads);

            DataFolder folder = new(_disk, writesAside: true, witness: this, clock: _clock, times: new() { LastingEvery = LastingEvery });

            // What the game knows of each file: what it read, or the latest text that it gave it. A file that it could not read
            // yet is asked again each frame, until it answers or the game gives it a text without knowing what it held.
            Dictionary<string, string?> known = [];
            HashSet<string> wasOutOfReach = [];
            HashSet<string> givenUnseen = [];
            var atLaunch = Relaunched(_disk.Snapshot(), Names);
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var name in Names.Where(name => !known.ContainsKey(name)))
                {
                    var text = folder.Read(name);
                    if (!folder.IsOutOfReach(name))
                    {
                        known[name] = text;
                    }
                    else if (wasOutOfReach.Add(name))
                    {
                        OutOfReach++;

                        // Where no other operation fails, nothing keeps the launch from the folder but the stretch.
                        if (_failures == 0 && stretches[name] < TriesAtOnce)
                            Problems.Add($"{name} was given up on after a stretch of {stretches[name]} failed reads");
                    }
                }

                if (_dice.NextDouble() < 0.6)
                    givenUnseen.UnionWith(Commit(folder, known));
                if (_dice.NextDouble() < 0.02)
                    folder.MakeLasting();
                folder.Pump();
                _clock.Advance(Frame);
                CheckReads(folder, known, wasOutOfReach);
                Thread.Sleep(_dice.Next(2));
            }

            // Half the closes find the disk working again.
            if (_dice.Next(2) == 0)
            {
                lock (_gate)
                    _isHealed = true;
            }

            folder.Dispose();
            var left = Relaunched(_disk.Snapshot(), Names);
            var expected = Names.ToDictionary(name => name, name => known.TryGetValue(name, out var text) ? text : atLaunch[name]);
            if (folder.UnsavedAtClose is null && Names.FirstOrDefault(name => left[name] != expected[name]) is { } lost)
                Problems.Add($"Closing said that all was saved, but {lost} holds {left[lost]}, not {expected[lost]}");

            // A text given without knowing what the file held never replaces it.
            if (givenUnseen.FirstOrDefault(name => left[name] != atLaunch[name]) is { } replaced)
                Problems.Add($"{replaced} was replaced by {left[replaced]}, which the game gave it without having read it");
            if (folder.UnsavedAtClose is null)
                SavedCloses++;
            else
                UnsavedCloses++;
        }

        // A batch of one to three files, each written or held, whether or not the game has read it, and one that is new at times.
        // The files that it had not read.
        private List<string> Commit(DataFolder folder, Dictionary<string, string?> known)
        {
            List<string> unseen = [];
            var batch = Ledger.Next();
            var number = Ledger.Count - 1;
            using (folder.BeginBatch())
            {
                foreach (var name in Names.OrderBy(_ => _dice.Next()).Take(1 + _dice.Next(3)).ToList())
                {
                    if (!known.ContainsKey(name))
                        unseen.Add(name);
                    known[name] = batch[name] = Ledger.Text(number, name);
                    if (_dice.Next(2) == 0)
                        folder.Write(name, batch[name]);
                    else
                        folder.Hold(name, batch[name]);
                }
            }

            return unseen;
        }

        // A read answers what the game gave a file last, unless the file was out of reach, when what it gave may give way to
        // what the file holds.
        private void CheckReads(DataFolder folder, Dictionary<string, string?> known, HashSet<string> wasOutOfReach)
        {
            foreach (var (name, text) in known)
            {
                if (!wasOutOfReach.Contains(name) && folder.Read(name) is var read && read != text)
                    Problems.Add($"{name} read {read}, after the game gave it {text}");
            }
        }

        // Asked inside each operation, under the disk's lock, from whichever thread runs it.
        private bool OnOperation(FileOperation operation, string name)
        {
            lock (Copies)
            {
                lock (_handed)
                    Copies.Add((_disk.Snapshot(), _disk.Snapshot(_powerDice), new(_landedFloor), new(_lastingFloor)));
            }

            Thread.SpinWait(2_000);
            lock (_gate)
            {
                if (_isHealed)
                    return false;
                if (operation == FileOperation.Read && _failingReads.TryGetValue(name, out var stretch) && stretch > 0)
                {
                    _failingReads[name] = stretch - 1;
                    return true;
                }

                return _diskDice.NextDouble() < _failures;
            }
        }
    }
}
