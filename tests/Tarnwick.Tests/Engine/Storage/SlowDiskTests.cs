using System.Threading;
using Tarnwick.Engine.Storage;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Storage;

/// <summary>
/// Moments written on the saving thread to a disk that is slow in the clock's time land in the same frames however long that
/// thread, or the game's, is held up in the wall's time, as a busy machine holds them up; and a folder that closes while one
/// is being written waits for it without the clock.
/// </summary>
public sealed class SlowDiskTests : IDisposable
{
    private const double Frame = 1.0 / 60;
    private static readonly string[] Names = ["SaveData.json", "LaundryData.json"];

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void MomentsLandInTheSameFramesHoweverLongEitherThreadIsHeldUp()
    {
        var quick = Played(savingHeldUp: 0, gameHeldUp: 0);

        // A save spans frames.
        Assert.Contains(quick.Landings, landing => landing.Frame > landing.HandedFrame + 1);
        foreach (var (saving, game) in new[] { (10, 0), (0, 10) })
        {
            var held = Played(saving, game);
            Assert.Equal(quick.Landings, held.Landings);
            Assert.Equal(quick.Disk, held.Disk);
        }
    }

    /// <summary>
    /// Each moment's ticket, the frame in which it was handed over and the one in which it landed; and what the disk holds. The
    /// saving thread, or the game's, is held up for the milliseconds given, at each operation or each frame.
    /// </summary>
    private static (List<(long Ticket, int HandedFrame, int Frame)> Landings, string[] Disk) Played(int savingHeldUp, int gameHeldUp)
    {
        SteppedClock clock = new();
        MemoryFiles disk = new();
        Landings landings = new(clock);
        SlowDisk slow = new(clock, disk, TimeSpan.FromMilliseconds(5), landings);

        // Held up on its way to its turn and between its turn and the operation, where a busy machine would keep it waiting.
        var (game, paced) = (Environment.CurrentManagedThreadId, disk.BeforeEach);
        disk.BeforeEach = (operation, name) =>
        {
            var isHeldUp = Environment.CurrentManagedThreadId != game;
            if (isHeldUp)
                Thread.Sleep(savingHeldUp);
            paced?.Invoke(operation, name);
            if (isHeldUp)
                Thread.Sleep(savingHeldUp);
        };

        using (DataFolder folder = new(disk, writesAside: true, witness: slow, clock: clock, times: new() { LastingEvery = TimeSpan.FromSeconds(0.25) }))
        {
            for (var frame = 0; frame < 90; frame++)
            {
                if (frame % 4 == 0)
                {
                    using (folder.BeginBatch())
                    {
                        foreach (var name in Names)
                            folder.Write(name, $"{{\"frame\":{frame}}}");
                    }
                }

                folder.Pump();
                Thread.Sleep(gameHeldUp);
                clock.Advance(Frame);
            }

            // Closed in the middle of a save, which the folder waits for as the clock stands.
            folder.Write(Names[0], "{\"closing\":true}");
        }

        return (landings.All, [.. Names.Select(name => disk[name])]);
    }

    private sealed class Landings(SteppedClock clock) : IMomentWitness
    {
        private readonly Dictionary<long, int> _handed = [];

        public List<(long Ticket, int HandedFrame, int Frame)> All { get; } = [];

        private int Frame => (int)Math.Round(clock.Seconds / SlowDiskTests.Frame);

        public void Handing(long ticket, IReadOnlyDictionary<string, string?> moment)
        {
            lock (All)
                _handed[ticket] = Frame;
        }

        public void Landed(long ticket, bool isLasting)
        {
            lock (All)
                All.Add((ticket, _handed[ticket], Frame));
        }
    }
}
