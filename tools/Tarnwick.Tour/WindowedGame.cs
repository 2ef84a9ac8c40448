using System.Threading;
using Tarnwick.Content;
using Tarnwick.Desktop;
using Tarnwick.Desktop.Devices;
using Tarnwick.Engine;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tour;

/// <summary>
/// The game on a machine made of memory, except for its window, and, when played by hand, the window's own keyboard and mouse.
/// Only photographed frames are drawn.
/// </summary>
internal sealed class WindowedGame : IRunningGame
{
    private const int SecondsToShowTheWindow = 10;

    // The server passes on what it was sent at once, yet not within the very instant that the sender is done.
    private const int MillisecondsToBeHeard = 5;

    private readonly GameHost _host;
    private readonly X11Hands? _byHand;

    public WindowedGame(HeadlessMachine machine, Resolution size, Album album, bool byHand)
    {
        Album = album;
        (DesktopDevices? devices, IDisplay? screen) = (null, null);
        _host = new(size, display =>
        {
            screen = display;
            devices = byHand ? new() : null;
            return machine.Platform with { Display = display, Devices = devices ?? (IDevicePort)machine.Devices };
        });
        Hands = machine.Devices;
        if (devices is null || screen is null)
            return;

        var window = AwaitWindow();
        _byHand = new(window, () => devices.IsCursorCaptured, () => screen.Resolution);
        _byHand.Focus();
        Hands = _byHand;
    }

    public World World => _host.World;

    public IHands Hands { get; }

    private Album Album { get; }

    public void Step()
    {
        if (_byHand is not null)
        {
            if (_byHand.TakeWhetherActed())
                Thread.Sleep(MillisecondsToBeHeard);
            _host.Listen();
        }

        World.Step();
    }

    public void Photograph(string name) => Album.Add(name, _host.Photograph());

    public void Dispose() => _host.Dispose();

    private string AwaitWindow()
    {
        for (var tries = 0; tries < SecondsToShowTheWindow * 10; tries++)
        {
            _host.Listen();
            if (X11Hands.FindWindow(TarnwickGame.Title) is { } window)
                return window;
            Thread.Sleep(100);
        }

        throw new PlaytestException($"No window called {TarnwickGame.Title} shows.");
    }
}
