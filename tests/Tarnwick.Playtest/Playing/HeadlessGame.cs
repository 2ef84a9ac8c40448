/*
 * Launches the game into a new World on the machine's platform and runs one frame per Step, before
 * which the caller moves the clock. This object owns the world: Dispose ends it, as does the
 * constructor when the launch throws.
 */
using Tarnwick.Content;
using Tarnwick.Engine;
using Tarnwick.Engine.Logging;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Playtest.Playing;

internal sealed class HeadlessGame : IRunningGame
{
    public HeadlessGame(HeadlessMachine machine)
    {
        Hands = machine.Devices;
        World = new(machine.Platform);
        try
        {
            TarnwickGame.Launch(World);
        }
        catch
        {
            // Otherwise every later test on this thread would fail for finding a world there.
            World.Dispose();
            throw;
        }
    }

    public World World { get; }

    public IHands Hands { get; }

    public void Step() => World.Step();

    public void Photograph(string name) => Log.Info($"Picture: {name}");

    public void Dispose() => World.Dispose();
}
