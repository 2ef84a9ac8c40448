using System.Collections.Concurrent;
using System.Text;
using System.Threading;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>
/// Moments written on the saving thread to a disk that is slow in the clock's time and fails at random, at every kind of
/// operation, some of them made lasting. Before every operation the disk, as a next launch would find it, holds one moment that
/// the game made, never older than the last one that landed; after a power cut there, never older than the last lasting one
/// that landed; and a read never answers an older text than the latest. TARNWICK_FAULT_OPERATIONS sets how many operations a
/// run takes at least.
/// </summary>
public sealed class FaultyDiskTests : IDisposable
{
    private static readonly string[] Names = ["SaveData.json", "LaundryData.json", "QueueData.json"];

    private readonly Stage _stage = new();

    public FaultyDiskTests() => _stage.Log.IsExpected = line => line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal)
        || line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal);

    // Reads of the game's files fail too, in stretches of up to nine as often as not, and now and then for longer.
    private const double LiveReadFailures = 0.7;

    private static int Operations =>
        int.TryParse(Environment.GetEnvironmentVariable("TARNWICK_FAULT_OPERATIONS"), out var operations) ? operations : 3_000;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(0.15, 2)]
    [InlineData(0.40, 3)]
    [InlineData(0.40, 13)]
    [InlineData(0.40, 23)]
    [InlineData(0.40, 33)]
    public void EveryOperationLeavesOneMomentNoOlderThanTheLastThatLanded(double failures, int seed)
    {
        Run run = new(failures, seed);
        run.Play(Operations);

        // Each copy of the disk, taken before an operation, is launched anew; the first tries at the journal and the listing
        // may fail too, and are tried again.
        List<string> problems = [];
        foreach (var copy in run.Copies)
        {
            Judge(copy.Disk, copy.Landed, "");
            Judge(copy.AfterPowerCut, copy.LastingLanded, "after a power cut ");
        }

        void Judge(Dictionary<string, byte[]> disk, int landed, string when)
        {
            var found = Relaunched(disk, seed);
            var moment = run.Moments.FindIndex(each => Names.All(name => each[name] == found[name]));
            if (moment < 0)
                problems.Add($"{when}a disk that no moment made: {string.Join(", ", found.Values)}");
            else if (moment < landed)
                problems.Add($"{when}moment {moment} found after moment {landed} had landed: " + string.Join(" | ", disk.Select(file => $"{file.Key}={Encoding.UTF8.GetString(file.Value)}")));
        }

        Assert.Empty(problems.Take(10));
        Assert.Empty(run.StaleReads.Take(10));
        Assert.True(run.Copies.Count >= Operations, $"only {run.Copies.Count} operations");
        Assert.True(run.Landings >= 3, $"only {run.Landings} of {run.Moments.Count} moments landed");
        if (failures == 0)
            Assert.True(run.LastingLandings >= 3 && run.LastingLandings * 2 < run.Landings, $"{run.LastingLandings} of {run.Landings} landings lasting");

        // Once the disk works again, the latest moment is what it holds.
        Assert.Equal(run.Moments[^1], Relaunched(run.Final, seed));
    }

    private static Dictionary<string, string?> Relaunched(Dictionary<string, byte[]> disk, int seed)
    {
        MemoryFiles files = new();
        foreach (var (name, content) in disk)
            files[name] = Encoding.UTF8.GetString(content);
        Random dice = new(seed);
        files.FailWhen = (operation, name) => operation == FileOperation.List || name == DataFolder.JournalName && operation == FileOperation.Read
            ? dice.NextDouble() < 0.5
            : operation == FileOperation.Read && Names.Contains(name) && dice.NextDouble() < LiveReadFailures;
        DataFolder folder = new(files);
        Dictionary<string, string?> texts = [];
        for (var attempt = 0; attempt == 0 || attempt < 50 && Names.Any(folder.IsOutOfReach); attempt++)
        {
            foreach (var name in Names)
                texts[name] = folder.Read(name);
        }

        Assert.DoesNotContain(Names, folder.IsOutOfReach);
        return texts;
    }

    /// <summary>A game that makes moments while its disk fails, with a copy of the disk before every operation.</summary>
    private sealed class Run : IMomentWitness
    {
        // A frame's time, the least time between two lasting moments that nobody asked for, and the time each operation takes.
        private const double Frame = 1.0 / 60;
        private static readonly TimeSpan LastingEvery = TimeSpan.FromSeconds(0.25);
        private static readonly TimeSpan Slowness = TimeSpan.FromMilliseconds(2);

        private readonly SteppedClock _clock = new();
        private readonly Random _dice;
        private readonly Random _diskDice;
        private readonly Random _powerDice;
        private readonly MemoryFiles _disk = new();
        private readonly double _failures;
        private readonly ConcurrentDictionary<long, int> _handed = [];
        private int _landed = -1;
        private int _lastingLanded = -1;
        private int _landings;
        private int _lastingLandings;

        public Run(double failures, int seed)
        {
            (_failures, _dice, _diskDice, _powerDice) = (failures, new(seed), new(seed + 100), new(seed + 200));
            Moments.Add(Names.ToDictionary(name => name, _ => (string?)null));
        }

        /// <summary>Every moment made, in order: each file's text, null for none.</summary>
        public List<Dictionary<string, string?>> Moments { get; } = [];

        /// <summary>
        /// The disk before each operation, and as a power cut then would leave it; the last moment that had landed by then, and the
        /// last lasting one.
        /// </summary>
        public List<(Dictionary<string, byte[]> Disk, Dictionary<string, byte[]> AfterPowerCut, int Landed, int LastingLanded)> Copies { get; } = [];

        public List<string> StaleReads { get; } = [];

        public Dictionary<string, byte[]> Final { get; private set; } = [];

        public int Landings => _landings;

        public int LastingLandings => _lastingLandings;

        private int CopiesTaken
        {
            get
            {
                lock (Copies)
                    return Copies.Count;
            }
        }

        public void Handing(long ticket, IReadOnlyDictionary<string, string?> moment) => _handed[ticket] = Moments.Count - 1;

        public void Landed(long ticket, bool isLasting)
        {
            _landed = Math.Max(_landed, _handed[ticket]);
            Interlocked.Increment(ref _landings);
            if (!isLasting)
                return;
            _lastingLanded = Math.Max(_lastingLanded, _handed[ticket]);
            Interlocked.Increment(ref _lastingLandings);
        }

        public void Play(int operations)
        {
            _disk.FailWhen = OnOperation;
            SlowDisk slow = new(_clock, _disk, Slowness, next: this);
            using (DataFolder folder = new(_disk, writesAside: true, witness: slow, clock: _clock, times: new() { LastingEvery = LastingEvery }))
            {
                while (CopiesTaken < operations)
                {
                    if (_dice.NextDouble() < 0.6)
                        MakeMoment(folder);
                    if (_dice.NextDouble() < 0.02)
                        folder.MakeLasting();
                    folder.Pump();
                    _clock.Advance(Frame);
                    CheckReads(folder);
                }

                // The disk works again: the latest moment goes out before the folder closes.
                _disk.FailWhen = (_, _) => false;
                folder.CatchUp();
                for (var frame = 0; frame < 200; frame++)
                {
                    folder.Pump();
                    _clock.Advance(Frame);
                }
            }

            Final = _disk.Snapshot();
        }

        private void MakeMoment(DataFolder folder)
        {
            Dictionary<string, string?> moment = new(Moments[^1]);
            var surely = Names[_dice.Next(Names.Length)];
            using (folder.BeginBatch())
            {
                foreach (var name in Names)
                {
                    if (name != surely && moment[name] is not null && _dice.NextDouble() < 0.5)
                        continue;
                    moment[name] = $"{{\"moment\":{Moments.Count},\"file\":\"{name}\"}}";
                    folder.Write(name, moment[name]!);
                }

                Moments.Add(moment);
            }
        }

        private void CheckReads(DataFolder folder)
        {
            foreach (var name in Names)
            {
                if (folder.Read(name) is var text && text != Moments[^1][name])
                    StaleReads.Add($"{name} read {text} after moment {Moments.Count - 1}");
            }
        }

        // Asked inside each operation, under the disk's lock, from whichever thread runs it.
        private bool OnOperation(FileOperation operation, string name)
        {
            lock (Copies)
                Copies.Add((_disk.Snapshot(), _disk.Snapshot(_powerDice), _landed, _lastingLanded));
            var isFailing = _diskDice.NextDouble() < _failures;
            return isFailing && operation switch
            {
                FileOperation.Read => name == DataFolder.JournalName,
                _ => true,
            };
        }
    }
}
