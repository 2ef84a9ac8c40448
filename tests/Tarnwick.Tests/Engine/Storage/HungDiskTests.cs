using System.Diagnostics;
using System.Threading;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>A disk that stops answering: closing keeps to its patience, whatever the disk does, and says what it could not save.</summary>
public sealed class HungDiskTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    // Long past the patience: a close that waited for the disk comes back only when the disk does.
    private static readonly TimeSpan DiskComesBackAfter = TimeSpan.FromSeconds(20);

    private readonly Stage _stage = new();
    private readonly ManualResetEventSlim _letGo = new();
    private readonly MemoryFiles _disk = new();
    private int _isHung;

    private Timer? _comeBack;

    public HungDiskTests() => _disk.FailWhen = (_, _) =>
    {
        if (Volatile.Read(ref _isHung) == 1)
            _letGo.Wait();
        return false;
    };

    public void Dispose()
    {
        _letGo.Set();
        _comeBack?.Dispose();
        _stage.Dispose();
    }

    [Theory]
    [InlineData("a save made in play is being written")]
    [InlineData("the close makes the last save itself")]
    public void ClosingReturnsWithinItsPatienceAndSaysWhatWasNotSaved(string when)
    {
        DataFolder folder = new(_disk, writesAside: true, times: new() { PatienceAtClose = Patience });
        folder.Write("a.json", "1");
        Assert.True(SpinWait.SpinUntil(() => _disk.Names.Contains("a.json"), TimeSpan.FromSeconds(30)), "the first save lands");
        folder.Pump();

        Volatile.Write(ref _isHung, 1);
        _comeBack = new(_ => _letGo.Set(), null, DiskComesBackAfter, Timeout.InfiniteTimeSpan);
        if (when.StartsWith("a save", StringComparison.Ordinal))
            folder.Write("a.json", "2");
        else
            folder.Hold("a.json", "2");
        var closing = Stopwatch.StartNew();
        folder.Dispose();
        closing.Stop();

        Assert.True(closing.Elapsed < Patience + TimeSpan.FromSeconds(1), $"closing took {closing.ElapsedMilliseconds} ms");
        Assert.Equal(SaveTrouble.Failing, folder.UnsavedAtClose);
        Assert.Contains("before its last moments could be saved", Assert.Single(_stage.Log.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void TroubleSaysTheDiskDoesNotAnswerOnceAJobHasWaitedItsTimeAndNoLongerThanTheDiskKeepsIt()
    {
        SteppedClock clock = new();
        var after = TimeSpan.FromSeconds(5);
        DataFolder folder = new(_disk, writesAside: true, clock: clock, times: new() { NoAnswerAfter = after });
        folder.Write("a.json", "1");
        Assert.True(SpinWait.SpinUntil(() => _disk.Names.Contains("a.json"), TimeSpan.FromSeconds(30)), "the first save lands");
        folder.Pump();

        // A quarter of a second a frame, which the clock counts exactly: the trouble comes at the time, and not a frame sooner.
        Volatile.Write(ref _isHung, 1);
        folder.Write("a.json", "2");
        var seen = new List<(double At, SaveTrouble? Trouble)>();
        while (clock.Seconds < 8)
        {
            clock.Advance(0.25);
            folder.Pump();
            seen.Add((clock.Seconds, folder.Trouble));
        }

        Assert.All(seen, frame => Assert.Equal(frame.At >= after.TotalSeconds ? SaveTrouble.NotAnswering : null, frame.Trouble));
        Assert.Single(_stage.Log.Warnings, line => line.Contains(DataFolder.Describe(SaveTrouble.NotAnswering), StringComparison.Ordinal));

        // Let go, the write lands: the trouble is over, and the text it carried is on the disk.
        _letGo.Set();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            folder.Pump();
            return folder.Trouble is null && _disk.Names.Contains("a.json") && _disk["a.json"] == "2";
        }, TimeSpan.FromSeconds(30)), "the disk answers, and the latest text lands");
        Assert.Contains("The disk answers again.", _stage.Log.Infos);
    }

    /// <summary>
    /// The launch's first read of a disk that keeps it: the frame gets its answer (none yet) within the start's wait, nothing is
    /// told before the read has waited its time and then that the disk does not answer, nothing is asked to change meanwhile,
    /// and once the disk answers the file reads as it was. A close while the disk still keeps the read keeps to its patience.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstReadThatTheDiskKeepsKeepsNoFrameWaiting(bool closesWhileHung)
    {
        _disk["a.json"] = "1";
        Volatile.Write(ref _isHung, 1);
        SteppedClock clock = new();
        SaveTimes times = new() { StartWait = TimeSpan.FromMilliseconds(200), PatienceAtClose = Patience };
        DataFolder folder = new(_disk, writesAside: true, clock: clock, times: times);

        // A read that waited for the disk would come back only when the disk does.
        _comeBack = new(_ => _letGo.Set(), null, DiskComesBackAfter, Timeout.InfiniteTimeSpan);
        var reading = Stopwatch.StartNew();
        Assert.Null(folder.Read("a.json"));
        Assert.True(reading.Elapsed < DiskComesBackAfter / 2, $"the read took {reading.ElapsedMilliseconds} ms");
        Assert.True(folder.IsOutOfReach("a.json"));
        folder.Write("a.json", "2");

        var seen = new List<(double At, SaveTrouble? Trouble)>();
        while (clock.Seconds < 8)
        {
            clock.Advance(0.25);
            folder.Pump();
            Assert.Null(folder.Read("a.json"));
            seen.Add((clock.Seconds, folder.Trouble));
        }

        // Counted from the first frame after the read was handed over, a quarter of a second after it.
        var after = times.NoAnswerAfter.TotalSeconds + 0.25;
        Assert.All(seen, frame => Assert.Equal(frame.At >= after ? SaveTrouble.NotAnswering : null, frame.Trouble));
        Assert.Equal([FileOperation.List], _disk.History.Select(tried => tried.Operation).Distinct());
        if (closesWhileHung)
        {
            var closing = Stopwatch.StartNew();
            folder.Dispose();
            Assert.True(closing.Elapsed < Patience + TimeSpan.FromSeconds(1), $"closing took {closing.ElapsedMilliseconds} ms");
            Assert.Equal(SaveTrouble.NotAnswering, folder.UnsavedAtClose);
            Assert.Contains(_stage.Log.TakeErrors(), line => line.Contains("before its last moments could be saved", StringComparison.Ordinal));
            _letGo.Set();
            Assert.Equal("1", _disk["a.json"]);
            return;
        }

        // Let go: the folder is read, the file answers what it held, and what the game gave it without seeing it is dropped.
        _letGo.Set();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            folder.Pump();
            return folder.IsRead;
        }, TimeSpan.FromSeconds(30)), "the folder is read once the disk answers");
        Assert.Equal("1", folder.Read("a.json"));
        Assert.Equal("1", _disk["a.json"]);
        Assert.Null(folder.Trouble);
        folder.Dispose();
        Assert.Contains(_stage.Log.TakeErrors(), line => line.Contains("a.json could not be read, so nothing is written", StringComparison.Ordinal));
    }
}
