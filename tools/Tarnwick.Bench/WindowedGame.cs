using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Engine.Hosting;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Bench;

/// <summary>The game on a machine made of memory, except for its window, which shows every frame unless told not to.</summary>
internal sealed class WindowedGame : IRunningGame
{
    private readonly PacedClock _clock = new();
    private readonly GameHost _host;

    public WindowedGame(HeadlessMachine machine, Resolution size)
    {
        Hands = machine.Devices;
        _host = new(size, display => machine.Platform with { Display = display, Clock = _clock });
    }

    public World World => _host.World;

    public IHands Hands { get; }

    /// <summary>Whether frames are drawn. Walking into place is not measured, and goes faster unseen.</summary>
    public bool Shows { get; set; } = true;

    public void Step()
    {
        _host.Listen();
        _clock.Tick(byTheWall: Shows);
        World.Step();
        if (Shows)
            _host.Show();
    }

    public void Photograph(string name)
    {
    }

    public void Dispose() => _host.Dispose();
}
