using System.Diagnostics;
using System.Threading;
using Tarnwick.Content;
using Tarnwick.Desktop;
using Tarnwick.Desktop.Devices;
using Tarnwick.Engine;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Windowed;

/// <summary>
/// The game on a machine made of memory, except for its window, and, when played by hand, the window's own keyboard and mouse.
/// It is either photographed, when only the frames that are kept are drawn, or measured, when every frame is drawn while it
/// <see cref="Shows"/> and the game's clock keeps the wall's time.
/// </summary>
public sealed class WindowedGame : IRunningGame
{
    private const int SecondsToShowTheWindow = 10;

    // The server passes on what it was sent at once, yet not within the very instant that the sender is done.
    private const int MillisecondsToBeHeard = 5;

    private readonly GameHost _host;
    private readonly X11Hands? _byHand;
    private readonly PacedClock? _clock;
    private readonly Action<string, Picture>? _keep;

    private WindowedGame(HeadlessMachine machine, Resolution size, Action<string, Picture>? keep, bool byHand, bool isMeasured)
    {
        (_keep, _clock) = (keep, isMeasured ? new() : null);
        (DesktopDevices? devices, IDisplay? screen) = (null, null);
        _host = new(size, display =>
        {
            screen = display;
            devices = byHand ? new() : null;
            return machine.Platform with
            {
                Display = display,
                Devices = devices ?? (IDevicePort)machine.Devices,
                Clock = _clock ?? (IClock)machine.Clock,
            };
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

    /// <summary>Whether every frame is drawn. Walking into place is not measured, and goes faster unseen.</summary>
    public bool Shows { get; set; }

    /// <summary>When the last frame drawn was handed to the screen, as a <see cref="Stopwatch"/> timestamp; 0 before any.</summary>
    public long LastShown { get; private set; }

    /// <summary>Draws only the frames that are photographed, and hands each picture to <paramref name="keep"/>.</summary>
    /// <param name="byHand">Plays with the window's own keyboard and mouse events, which the X server makes.</param>
    public static WindowedGame Photographed(HeadlessMachine machine, Resolution size, Action<string, Picture> keep, bool byHand) =>
        new(machine, size, keep, byHand, isMeasured: false);

    /// <summary>Draws every frame until told not to, in the wall's time, and takes no pictures.</summary>
    public static WindowedGame Measured(HeadlessMachine machine, Resolution size) =>
        new(machine, size, keep: null, byHand: false, isMeasured: true) { Shows = true };

    public void Step()
    {
        if (_byHand is not null && _byHand.TakeWhetherActed())
            Thread.Sleep(MillisecondsToBeHeard);
        if (_byHand is not null || _clock is not null)
            _host.Listen();

        _clock?.Tick(byTheWall: Shows);
        World.Step();
        if (!Shows)
            return;

        _host.Show();
        LastShown = Stopwatch.GetTimestamp();
    }

    public void Photograph(string name) => _keep?.Invoke(name, _host.Photograph());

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
