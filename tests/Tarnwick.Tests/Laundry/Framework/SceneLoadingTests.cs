/*
 * Tests switching scenes through ILoadingHandler: progress, waiting, timeout, failed and
 * overlapping requests, and what survives the change. The constructor opens the application-wide
 * scene first, then a first ordinary scene, and resolves the handler that the tests keep using
 * across switches. Tests register target scenes with Register and mostly load them with Switch,
 * which returns once completion is reported. Events are noted in _diary in the order they happen,
 * so one comparison checks both their number and their sequence.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Framework;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _diary = [];
    private readonly ILoadingHandler _handler;

    public SceneLoadingTests()
    {
        Scenes.OpenApplication(root =>
        {
            root.Add(new ApplicationInstaller());
            root.Add(new SceneLoaderInstaller { LoadingScreenPrefab = new("loading screen", _ => { }) });
        });
        _stage.Step();
        _stage.Open(Furnish);
        _handler = _stage.Container.Resolve<ILoadingHandler>();
        _handler.OnCompletedEvent += () => _diary.Add("completed");
    }

    private SceneDirector Scenes => _stage.World.Scenes;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ASwitchFromAPauseRampsUpAndThenWaitsForEachProcessInTurn()
    {
        // The first process is installed twice, before and after the second, to show that one
        // already complete is not waited for again.
        Process first = new(), second = new(), third = new();
        List<IWaitableProcess> awaited = [];
        _handler.OnProgressChangedEvent += awaited.Add;
        Register("next", new ProcessInstaller(first, second, first, third));
        _stage.Container.Resolve<IPauseToggler>().TogglePauseState(true);

        _handler.LoadScene("next");
        _stage.RunUntil("the scene is open", () => Scenes.Active.Name == "next");
        Assert.InRange(awaited[0].GetProgress(), 0.2f, 0.3f);

        _stage.Run(3f);
        // Both finish while the first is being awaited, so the second and the repeated first are
        // passed over and waiting goes on with the third.
        second.IsComplete = first.IsComplete = true;
        // This is longer than the 11 to 12 seconds after which a scene without a waiter completes,
        // so the timeout must not cut short a process that is still running.
        _stage.Run(20f);
        Assert.Empty(_diary);

        third.IsComplete = true;
        _stage.Step(2);
        Assert.Equal(["completed"], _diary);
        // The first entry is the progress of the load itself, so it is skipped. What remains are
        // the processes that really had to be awaited, in order.
        Assert.Equal([first, third], awaited.Distinct().Skip(1));
        Assert.False(_stage.Container.Resolve<IPauseHandler>().IsPaused);
    }

    [Fact]
    public void TheOldScenesSubscriptionsEndAndTheNewOneCanSpawnWhileInstalling()
    {
        SignalsHub.AddListener<DayEndedSignal>(_ => _diary.Add("old"));
        Register("next", new InlineInstaller(container =>
        {
            // Subscribed while the scene installs, so the old scene's listeners must be cleared
            // before that point, or this one would be lost with them.
            SignalsHub.AddListener<DayEndedSignal>(_ => _diary.Add("new"));
            container.Resolve<IPrefabPool>().Spawn(new("early", _ => { }));
        }));

        Switch("next");
        SignalsHub.DispatchSync(new DayEndedSignal());

        Assert.Equal(["completed", "new"], _diary);
    }

    [Fact]
    public void ASceneWithoutAWaiterCompletesAfterTheTimeout()
    {
        Scenes.Register(new("bare", _ => { }));

        Switch("bare");

        // The scene has no installers and nothing reports it as ready, so only the timeout can end
        // the switch.
        Assert.InRange(Time.Elapsed, 11f, 12f);
    }

    [Fact]
    public void ARefusedLoadIsLoggedAndEndsTheSwitchAndTheNextOneWorks()
    {
        // No scene of this name is registered, so the load fails. Completion must still be raised,
        // and within a second, without waiting for the timeout.
        Switch("nowhere");
        Assert.StartsWith("Failed to load scene with exception: ", Assert.Single(_stage.Log.TakeErrors()));
        Assert.InRange(Time.Elapsed, 0f, 1f);

        Register("next", new ProcessInstaller());
        Switch("next");
        Assert.Equal("next", Scenes.Active.Name);
    }

    [Fact]
    public void ASecondRequestDuringASwitchLoadsNothingAndBothComplete()
    {
        Register("next", new ProcessInstaller());

        _handler.LoadScene("next");
        // The name is not registered, so an attempt to load it would log an error. Instead a
        // warning is logged and the request gets a completion of its own.
        _handler.LoadScene("other");
        _stage.Run(3f);

        Assert.EndsWith("Requested: other", Assert.Single(_stage.Log.Warnings));
        Assert.Equal(["completed", "completed"], _diary);
        Assert.Equal("next", Scenes.Active.Name);
    }

    [Fact]
    public void TheApplicationHandlerOutlivesScenesAndCancelsBeforeItAnnouncesTheQuit()
    {
        // Opens a further scene before resolving the handler, so that it is tested after a scene
        // change.
        _stage.Open(Furnish);
        var quit = _stage.Container.Resolve<IApplicationQuitHandler>();
        // The token is read at the moment of the event, so "cancelled True" shows that
        // cancellation came first.
        quit.OnApplicationQuitEvent += () => _diary.Add($"cancelled {quit.OnQuitCancelationToken.IsCancellationRequested}");
        _stage.Container.Resolve<IApplicationFocusHandler>().OnApplicationFocusChangedEvent +=
            focus => _diary.Add($"focus {focus}");

        _stage.World.Lifetime.ReportFocus(false);
        _stage.World.Dispose();

        Assert.Equal(["focus False", "cancelled True"], _diary);
    }

    private static void Furnish(SceneObject root)
    {
        root.Add(new SceneInstaller());
        root.Add(new PauseInstaller());
        root.AddChild("pool").Add(new PrefabPool());
    }

    /// <summary>
    /// The installer is added after Furnish, so the pool and pause services are already there when
    /// it runs. The test that spawns while installing depends on this.
    /// </summary>
    private void Register(string name, Component installer) => Scenes.Register(new(name, root =>
    {
        Furnish(root);
        root.Add(installer);
    }));

    private void Switch(string name)
    {
        // Without this, a "completed" left from an earlier switch would end the wait at once. The
        // 15 seconds leave room for the timeout of about 11.
        _diary.Clear();
        _handler.LoadScene(name);
        _stage.RunUntil("the switch ends", () => _diary.Contains("completed"), withinSeconds: 15f);
    }

    private sealed class Process : IWaitableProcess
    {
        public bool IsComplete { get; set; }

        /// <summary>
        /// Stays at 0 even when complete, so waiting can end only through IsComplete.
        /// </summary>
        public float GetProgress() => 0f;
    }

    private sealed class ProcessInstaller(params Process[] processes) : ServiceInstaller
    {
        /// <summary>
        /// Registers the processes in the order given, repeats included. With none given it
        /// registers nothing.
        /// </summary>
        public override void InstallBindings() => Array.ForEach(processes, WaitProcess);
    }
}
