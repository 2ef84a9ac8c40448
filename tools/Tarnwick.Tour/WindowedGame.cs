using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Engine.Hosting;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tour;

/// <summary>The game on a machine made of memory, except for its window. Only photographed frames are drawn.</summary>
internal sealed class WindowedGame(HeadlessMachine machine, Resolution size, Album album) : IRunningGame
{
    private readonly GameHost _host = new(size, display => machine.Platform with { Display = display });

    public World World => _host.World;

    public void Photograph(string name) => album.Add(name, _host.Photograph());

    public void Dispose() => _host.Dispose();
}
