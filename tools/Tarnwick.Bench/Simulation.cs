using System.Diagnostics;
using Tarnwick.Laundry.Foundations.Signals;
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
        Measure(Machines, Customers, out _, out _);
        Measure(2 * Machines, 2 * Customers, out _, out _);
        var (times, allocated) = Measure(Machines, Customers, out var saves, out var savingFrames);
        var median = Figures.Median(times);
        Figures.Print("sim_median_ms", median);
        Figures.Print("sim_p99_ms", Figures.Quantile(times, 0.99));
        Figures.Print("alloc_bytes_per_frame", allocated);

        var (twice, _) = Measure(2 * Machines, 2 * Customers, out _, out _);
        Figures.Print("scale_ratio", Figures.Median(twice) / median);
        Figures.Print("save_ms", Figures.Median(saves));
        Figures.Print("save_frame_ms", Figures.Median(savingFrames));
    }

    private static (List<double> Times, double Allocated) Measure(
        int machines, int customers, out List<double> saves, out List<double> savingFrames)
    {
        using var player = new Player(new HeadlessMachine { Seed = 7 });
        player.StartFrom(CrowdedLaundry.Game(machines));
        var crowd = new Crowd(player, customers);

        List<double> times = [];
        long bytes = 0;
        for (var spell = 0; spell < SettlingSpells + MeasuredSpells; spell++)
        {
            crowd.TopUp();
            var measured = spell >= SettlingSpells;
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Spell; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                player.WaitFrames();
                if (measured)
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            if (measured)
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        saves = Timed(Saves, player.See<IPlayerDataHandler>().SaveImmediately);
        savingFrames = SavingFrames(player);
        return (times, (double)bytes / times.Count);
    }

    // The whole frame in which a save asked for by play is written, as the player would feel it.
    private static List<double> SavingFrames(Player player)
    {
        List<double> frames = [];
        var disk = player.Machine.Files.History;
        while (frames.Count < Saves)
        {
            SignalsHub.DispatchAsync(new SaveCurrentSessionSignal());
            for (var written = false; !written;)
            {
                var (operations, start) = (disk.Count, Stopwatch.GetTimestamp());
                player.WaitFrames();
                written = disk.Count > operations;
                if (written)
                    frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return frames;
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
