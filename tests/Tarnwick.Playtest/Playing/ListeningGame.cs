using Tarnwick.Engine;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Playtest.Playing;

/// <summary>The game without a window, whose machine's speakers mix each frame's sound once the frame has run.</summary>
public sealed class ListeningGame(HeadlessMachine machine, MixedSound speakers) : IRunningGame
{
    private readonly HeadlessGame _game = new(machine);

    public World World => _game.World;

    public IHands Hands => _game.Hands;

    public void Step()
    {
        _game.Step();
        speakers.CatchUp();
    }

    public void Photograph(string name) => _game.Photograph(name);

    public void Dispose() => _game.Dispose();
}
