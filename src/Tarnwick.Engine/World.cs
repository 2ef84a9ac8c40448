using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Storage;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine;

/// <summary>One running game: the engine's systems, and the frame that drives them.</summary>
/// <remarks>
/// A world belongs to the thread that made it, which is how <see cref="Time"/>, <see cref="Wait"/>, the log and the engine's
/// own components find it, and how tests run many side by side. Game code is handed the systems it needs by injection.
/// </remarks>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    public World(Platform platform)
    {
        _current = _current is null ? this : throw new InvalidOperationException("This thread already runs a world.");
        Platform = platform;
        Dice = new(platform.Seed);
        Frames = new(platform.Clock);

        // Systems that share a phase run in the order in which they are made here.
        Routines = new(Frames);
        Tweens = new(Frames);
        Animated = ClipDriver.DrivenBy(Frames);
        Components = new(Frames);
        Containers = Container.TickedBy(Frames);
        Navigation = new(Frames);
        Scenes = new(Frames);
        Lifetime = Offer(new Lifetime(Scenes));
        Physics = Offer(new PhysicsSystem(Frames));
        Graphics = Offer(new GraphicsSystem(Frames));
        Ui = Offer(new UiSystem(Frames, platform.Display));
        Audio = Offer(new AudioSystem(Frames, platform.Sound, ~platform.Seed));
        Input = Offer(new UserInput(Frames, platform.Devices, Lifetime));
        Focus = Offer(new UiFocus(Frames, Ui, Input));
        Phrases = Offer(new PhraseBook(platform.SystemLanguage));
        Files = Offer(new DataFolder(platform.Files, platform.SavesAside, platform.SaveWitness, platform.Clock, platform.SaveTimes));

        Frames.Add(FramePhase.Destruction, Files.Pump);
        Offer(Scenes);
        Offer(new KeyValueStore(Files, KeyValueStore.DefaultFileName));
        Offer(new Links(platform.Browser));
        Offer(platform.Display);
        Offer(platform.Ads);
        Offer(platform.Attribution);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Platform Platform { get; }
    public Dice Dice { get; }
    public FrameLoop Frames { get; }
    public SceneDirector Scenes { get; }
    public Lifetime Lifetime { get; }
    public PhysicsSystem Physics { get; }
    public GraphicsSystem Graphics { get; }
    public UiSystem Ui { get; }
    public AudioSystem Audio { get; }
    public UserInput Input { get; }
    public UiFocus Focus { get; }
    public PhraseBook Phrases { get; }
    public DataFolder Files { get; }

    internal RoutineScheduler Routines { get; }
    internal TweenRunner Tweens { get; }
    internal CallList<ClipDriver> Animated { get; }
    internal ComponentRunner Components { get; }
    internal NavigationSystem Navigation { get; }
    internal CallList<Container> Containers { get; }
    internal Dictionary<Type, object> StaticStates { get; } = [];

    /// <summary>Runs one frame, up to but not including drawing. A scene that cannot be composed throws from here.</summary>
    public void Step()
    {
        Scenes.AdvanceLoad();
        Frames.RunFrame();
    }

    /// <summary>Tells the game that it is closing, then takes it down.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Lifetime.AnnounceQuit();
        Scenes.UnloadAll();
        Files.Dispose();
        Physics.Dispose();
        _current = null;
    }

    /// <summary>Makes a system injectable everywhere.</summary>
    private T Offer<T>(T system)
        where T : class
    {
        Scenes.Persistent.Container.Bind(system);
        return system;
    }
}
