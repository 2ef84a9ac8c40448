using System.Diagnostics;
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Bench;

/// <summary>The busy laundry without a window: what a frame costs the rules alone, what it allocates, and a save.</summary>
internal static class Simulation
{
    private const int Machines = 60;
    private const int Customers = 30;
    private const int Saves = 9;

    // Frames run between two top-ups of the crowd, and how many such spells are measured after a few to settle in.
    private const int Spell = 300;
    private const int SettlingSpells = 3;
    private const int MeasuredSpells = 6;

    public static void Run()
    {
        // A first, unmeasured run of the same seeded play lets the runtime compile the code that each moment of it reaches, for
        // speed: a customer's first go at a step costs the compiler tens of milliseconds, once in a process. Both laundries are
        // warmed alike before either is measured, so that their ratio compares the laundries rather than the compiler's progress.
        Measure(Machines, Customers, out _);
        Measure(2 * Machines, 2 * Customers, out _);
        var busy = Measure(Machines, Customers, out var saves);
        var median = Figures.Median(busy.Times);
        Figures.Print("sim_median_ms", median);
        Figures.Print("sim_p99_ms", Figures.Quantile(busy.Times, 0.99));
        Figures.Print("alloc_bytes_per_frame", busy.Bytes / busy.Times.Count);
        Figures.Print("alloc_bytes_per_quiet_frame", busy.QuietBytes / busy.QuietFrames);
        Figures.Print("saves_per_minute", busy.Disk.Saves / Minutes(busy.Times.Count));
        Figures.Print("syncs_per_minute", busy.Disk.Syncs / Minutes(busy.Times.Count));
        Figures.Print("identical_writes", busy.Disk.IdenticalWrites);

        var twice = Measure(2 * Machines, 2 * Customers, out _);
        Figures.Print("scale_ratio", Figures.Median(twice.Times) / median);
        Figures.Print("save_ms", Figures.Median(saves));
        Figures.Print("save_frame_ms", Figures.Median(busy.SavingFrames));
    }

    private static double Minutes(int frames) => frames / (60.0 * Time.FramesPerSecond);

    private static Spells Measure(int machines, int customers, out List<double> saves)
    {
        using var player = new Player(new HeadlessMachine { Seed = 7 });
        DiskWatch disk = new(player.Machine.Files);
        player.StartFrom(CrowdedLaundry.Game(machines));
        var crowd = new Crowd(player, customers);

        Spells spells = new(disk);
        for (var spell = 0; spell < SettlingSpells + MeasuredSpells; spell++)
        {
            crowd.TopUp();
            disk.IsWatching = spell >= SettlingSpells;
            for (var frame = 0; frame < Spell; frame++)
            {
                var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                player.WaitFrames();
                var (time, bytes) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - before);
                if (disk.EndFrame() is var saved && disk.IsWatching)
                    spells.Add(time, bytes, saved);
            }
        }

        disk.IsWatching = false;
        saves = Timed(Saves, player.See<IPlayerDataHandler>().SaveImmediately);
        return spells;
    }

    /// <summary>The measured frames of a laundry: each one's time, and what they allocated, those that saved and the rest.</summary>
    private sealed class Spells(DiskWatch disk)
    {
        public DiskWatch Disk { get; } = disk;
        public List<double> Times { get; } = [];
        public List<double> SavingFrames { get; } = [];
        public double Bytes { get; private set; }
        public double QuietBytes { get; private set; }
        public int QuietFrames { get; private set; }

        public void Add(double time, long bytes, bool saved)
        {
            Times.Add(time);
            Bytes += bytes;
            if (saved)
            {
                SavingFrames.Add(time);
                return;
            }

            QuietBytes += bytes;
            QuietFrames++;
        }
    }

    public static List<double> Timed(int times, Action action)
    {
        List<double> samples = [];
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return samples;
    }
}
