using System.Runtime.InteropServices;
using System.Threading;
using Tarnwick.Content;
using Tarnwick.Engine;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// Goes the way to the menu once, out of sight, while the sound and the window open. Most of a launch went into the first run
/// through its code (loading types, readying compiled code, filling the runtime's caches) rather than into its work. The game's
/// rehearsals run on threads of their own, each in a world on an empty machine, so that the real world finds that done and
/// builds the same scene in a fraction of the time. Nothing of them is kept: they see no disk, no screen and no sound.
/// </summary>
public static partial class Rehearsal
{
    /// <summary>How far Linux's scheduler ranks a rehearsal behind the launch, from 0 (level) to 19 (last).</summary>
    private const int Deference = 10;
    private const int ForOneThread = 0;

    private static int _isBegun;

    /// <summary>
    /// Starts the rehearsals, the first time it is asked in this process; a later launch finds its code warm anyway. A program
    /// asks as soon as it starts, and a <see cref="GameHost"/> asks again, for those that do not.
    /// </summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref _isBegun, 1) == 1)
            return;

        foreach (var part in TarnwickGame.Rehearsals)
            new Thread(() => Run(part)) { Name = "Rehearsal", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    private static void Run(Action<World> rehearse)
    {
        try
        {
            Defer();
            using var world = new World(new EmptyMachine().Platform);
            rehearse(world);
        }
        catch (Exception)
        {
            // Nothing is lost but the head start: whatever stopped the rehearsal, the real launch meets and reports.
        }
    }

    /// <summary>
    /// Lets the launch itself have the cores first when the machine is busy, since a rehearsal only runs ahead of it: on a
    /// loaded machine the window opened and the first frame came 40 ms later with the rehearsals level with the launch. On
    /// Linux the runtime does not pass a thread's priority on, so the thread asks the scheduler itself.
    /// </summary>
    private static void Defer()
    {
        if (OperatingSystem.IsLinux())
            _ = setpriority(ForOneThread, gettid(), Deference);
    }

    [LibraryImport("libc")]
    private static partial int setpriority(int which, int who, int priority);

    [LibraryImport("libc")]
    private static partial int gettid();
}
