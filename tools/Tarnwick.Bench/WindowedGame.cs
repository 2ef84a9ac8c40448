using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Engine.Hosting;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Bench;

/// <summary>The game on a machine made of memory, except for its window, which shows every frame unless told not to.</summary>
internal sealed class WindowedGame(HeadlessMachine machine, Resolution size) : IRunningGame
{
    private readonly GameHost _host = new(size, display => machine.Platform with { Display = display });

    public World World => _host.World;

    public IHands Hands => machine.Devices;

    /// <summary>Whether frames are drawn. Walking into place is not measured, and goes faster unseen.</summary>
    public bool Shows { get; set; } = true;

    public void Step()
    {
        _host.Listen();
        World.Step();
        if (Shows)
            _host.Show();
    }

    public void Photograph(string name)
    {
    }

    public void Dispose() => _host.Dispose();
}
