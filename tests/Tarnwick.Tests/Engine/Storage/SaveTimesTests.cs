using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>The save layer's settings in time, as the program gives them, measured on the clock: not in frames, not in calls.</summary>
public sealed class SaveTimesTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A laundry that saves every frame makes a save that survives a power cut once in ten seconds, as the README promises:
    /// at 0 s, the first, and then at 10, 20 and 30 s, at whatever rate the frames come.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(7)]
    public void ASaveMadeToLastComesOnceInTenSeconds(int framesPerSecond)
    {
        SteppedClock clock = new();
        Witness witness = new(clock);
        using (DataFolder folder = new(new MemoryFiles(), witness: witness, clock: clock, times: SaveTimes.OnDesktop))
        {
            for (var frame = 0; frame < 35 * framesPerSecond; frame++)
            {
                folder.Write("a.json", $"{{\"frame\":{frame}}}");
                folder.Pump();
                clock.Advance(1.0 / framesPerSecond);
            }
        }

        // The close makes the last one lasting too; it is left out here.
        double[] lasting = [.. witness.Lasting.SkipLast(1).Select(seconds => Math.Round(seconds))];
        Assert.Equal([0.0, 10.0, 20.0, 30.0], lasting);
    }

    /// <summary>A disk that fails is tried again once a second, however fast the frames come.</summary>
    [Theory]
    [InlineData(120)]
    [InlineData(60)]
    [InlineData(4)]
    public void AFailingDiskIsTriedAgainOnceASecond(int framesPerSecond)
    {
        _stage.Log.IsExpected = line => line.StartsWith(DataFolder.SaveFailure, StringComparison.Ordinal);
        SteppedClock clock = new();
        MemoryFiles disk = new() { FailWhen = (operation, _) => operation == FileOperation.Write };
        using DataFolder folder = new(disk, clock: clock, times: SaveTimes.OnDesktop with { PatienceAtClose = TimeSpan.Zero });
        folder.Write("a.json", "{}");
        for (var frame = 0; frame < 10 * framesPerSecond; frame++)
        {
            folder.Pump();
            clock.Advance(1.0 / framesPerSecond);
        }

        // The first try, and one at each of the nine seconds after it.
        Assert.Equal(10, disk.History.Count(operation => operation.Operation == FileOperation.Write));
        disk.FailWhen = null;
    }

    private sealed class Witness(SteppedClock clock) : IMomentWitness
    {
        public List<double> Lasting { get; } = [];

        public void Handing(long ticket, IReadOnlyDictionary<string, string?> moment)
        {
        }

        public void Landed(long ticket, bool isLasting)
        {
            if (isLasting)
                Lasting.Add(clock.Seconds);
        }
    }
}
