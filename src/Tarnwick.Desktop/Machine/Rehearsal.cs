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
public static class Rehearsal
{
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
            new Thread(() => Run(part)) { Name = "Rehearsal", IsBackground = true }.Start();
    }

    private static void Run(Action<World> rehearse)
    {
        try
        {
            using var world = new World(new EmptyMachine().Platform);
            rehearse(world);
        }
        catch (Exception)
        {
            // Nothing is lost but the head start: whatever stopped the rehearsal, the real launch meets and reports.
        }
    }
}
