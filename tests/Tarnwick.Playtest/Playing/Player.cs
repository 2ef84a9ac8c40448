using Tarnwick.Engine;
using Tarnwick.Engine.Frames;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Playtest.Playing;

/// <summary>
/// Someone at the whole game, who may look at anything but acts only through the devices. Time passes only in their verbs,
/// and an error that the game logs fails the verb during which it happened.
/// </summary>
public sealed partial class Player : IDisposable
{
    private readonly Func<HeadlessMachine, IRunningGame> _launch;
    private IRunningGame? _game;

    /// <summary>Launches the game without a window.</summary>
    public Player(HeadlessMachine? machine = null)
        : this(machine ?? new(), static machine => new HeadlessGame(machine))
    {
    }

    public Player(HeadlessMachine machine, Func<HeadlessMachine, IRunningGame> launch)
    {
        Machine = machine;
        _launch = launch;
        _game = launch(machine);
    }

    public HeadlessMachine Machine { get; }

    public World World => Game.World;

    private IRunningGame Game => _game ?? throw new PlaytestException("The game is closed.");

    /// <summary>A service of the open scene, to look at.</summary>
    public T See<T>()
        where T : class => World.Scenes.Active.Container.Resolve<T>();

    public void WaitFrames(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Machine.Clock.Advance(1.0 / Time.FramesPerSecond);
            Game.Step();
            Machine.Log.FailOnErrors();
        }
    }

    public void Wait(float seconds) => WaitFrames((int)MathF.Round(seconds * Time.FramesPerSecond));

    public void WaitUntil(string what, Func<bool> condition, float withinSeconds = 10f) =>
        Patience.Until(what, condition, withinSeconds, () => WaitFrames());

    /// <summary>Marks a sight worth seeing. The tour saves a picture of it, and a text that spoils it fails the script.</summary>
    public void Photograph(string name)
    {
        WaitFrames();
        Game.Photograph(name);
        Machine.Log.FailOnErrors();
        if (new ScreenReader(World).SpoiltTexts.ToList() is [_, ..] spoilt)
            throw new PlaytestException($"In \"{name}\" these texts do not show whole: {string.Join(" | ", spoilt)}");
    }

    /// <summary>Closes the game, if it is running, and starts it again on the same machine.</summary>
    public void Relaunch()
    {
        Close();
        _game = _launch(Machine);
    }

    public void Close()
    {
        _game?.Dispose();
        _game = null;
        Machine.Log.FailOnErrors();
    }

    public void Dispose() => Close();
}
