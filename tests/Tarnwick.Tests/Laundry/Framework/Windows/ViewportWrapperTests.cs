/*
 * Checks how the pause key, the back key, open windows, input contexts and scene switches work
 * together. Build sets up the same services for the first scene and for the one named "next", and
 * the tests press simulated keys and read the time scale, which is 0 in a pause and 1 otherwise.
 * Get resolves from the stage's container when it is called.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Input;
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Framework.Windows;

public sealed class ViewportWrapperTests : IDisposable
{
    private readonly Stage _stage = new();

    public ViewportWrapperTests()
    {
        // Bound in the persistent container because the loading handler has to outlive the scene
        // it leaves and report the end of the switch.
        _stage.World.Scenes.Persistent.Container.Bind<ILoadingHandler, LoadingHandler>();
        _stage.World.Scenes.Register(new("next", Build));
        _stage.Open(Build);
    }

    private int OpenWindows => Get<IViewportHandler>().ActiveWindowAmount;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ThePauseKeyTogglesThePauseUnlessItIsBlocked()
    {
        List<bool> toggles = [];
        var wrapper = Get<IViewportWrapper>();
        wrapper.OnPauseToggledEvent += toggles.Add;
        // A blocker is registered by object, and the same object must be handed back to lift the
        // block.
        wrapper.RegisterBlocker(this);
        PressPause();
        Assert.Empty(toggles);

        wrapper.UnRegisterBlocker(this);
        PressPause();
        // The first unblocked press pauses and the second resumes, so the listener hears true and
        // then false, and nothing from the blocked press.
        Assert.Equal(0f, Time.Scale);
        PressPause();
        Assert.Equal([true, false], toggles);
    }

    [Fact]
    public void ThePauseKeyClosesOneWindowAtATimeAndResumesWithTheLast()
    {
        var contexts = Get<IInputContextHandler>();
        // Two contexts are set in turn so that there is an earlier one to return to: closing the
        // last window must bring back GAMEPLAY.
        contexts.SetContext(InputContextType.GAMEPLAY);
        contexts.SetContext(InputContextType.VIEWPORT);
        // The pause comes before the windows because pausing by the usual way closes those already
        // open.
        Get<IPauseToggler>().ImmediateTogglePauseState(true);
        Get<Lower>().Show();
        Get<Upper>().Show();

        PressPause();
        Assert.True(Get<Lower>().IsShowed);
        // The key took only Upper, the window on top. The game stays paused until the next press
        // closes Lower as well.
        Assert.Equal((1, 0f, InputContextType.VIEWPORT), (OpenWindows, Time.Scale, contexts.Context));
        PressPause();
        Assert.Equal((0, 1f, InputContextType.GAMEPLAY), (OpenWindows, Time.Scale, contexts.Context));
    }

    [Fact]
    public void PausingClosesEveryWindowAndTheBackKeyClosesOneWithoutResuming()
    {
        Get<Lower>().Show();
        Get<IPauseToggler>().TogglePauseState(true);
        Assert.Equal(0, OpenWindows);

        // This window opens during the pause. The back key closes it but leaves the time scale at
        // 0, unlike the pause key, which resumes with the last window.
        Get<Upper>().Show();
        _stage.Machine.Devices.Set(GamepadButton.East, true);
        _stage.Step();
        Assert.Equal((0, 0f), (OpenWindows, Time.Scale));
    }

    [Fact]
    public void ThePauseKeyIsDeadInBothScenesOfASwitchAndWorksAgainAfterIt()
    {
        var isLoading = true;
        // Subscribed before the switch, on the handler that lasts through it, so the flag still
        // falls once the first scene is gone.
        Get<ILoadingHandler>().OnCompletedEvent += () => isLoading = false;
        Get<ILoadingHandler>().LoadScene("next");
        // The first of three presses: in the old scene while loading, in the new scene before the
        // switch is complete, and after it. Only the last may pause.
        PressPause();
        Assert.Equal(1f, Time.Scale);

        _stage.RunUntil("the next scene opens", () => _stage.World.Scenes.Active.Name == "next");
        _stage.Run(0.1f);
        PressPause();
        // Checking the flag too proves that this press really fell inside the switch; otherwise a
        // faster load would make the test say nothing.
        Assert.Equal((true, 1f), (isLoading, Time.Scale));

        _stage.RunUntil("the switch ends", () => !isLoading);
        PressPause();
        Assert.Equal(0f, Time.Scale);
    }

    private static void Build(SceneObject root)
    {
        var services = root.AddChild("services");
        services.Add(new SceneInstaller());
        services.Add(new PauseInstaller());
        services.Add(new InputInstaller { InputController = services.Add(new InputController()) });
        services.Add(new InlineInstaller(container =>
        {
            container.Bind<SystemModeBinding>();
            container.Bind<DisplayCommandsSystemMapAction>();

            // The windows' installer shows the saved name on the sign as it sets up.
            DataAggregator records = new();
            records.AddData(new LaundryName());
            container.Bind<IReadonlyAggregator>(records);
            container.Bind(new LaundryNameHandler(new([])));
        }));
        // Lower and Upper are plain windows without a transition, so the tests can count them as
        // closed right after a key press.
        services.Add(new ViewportInstaller
        {
            Windows = [new("lower", window => window.Add(new Lower())), new("upper", window => window.Add(new Upper()))],
            SubInstallers = [services.Add(new ViewportWrapperInstaller())],
        });
    }

    private T Get<T>()
        where T : class => _stage.Container.Resolve<T>();

    private void PressPause()
    {
        // Down and up are set before a frame runs, so a tap shorter than a frame must still be
        // noticed.
        _stage.Machine.Devices.Set(Key.Escape, true);
        _stage.Machine.Devices.Set(Key.Escape, false);
        _stage.Step(2);
    }

    private sealed class Lower : Window;

    private sealed class Upper : Window;
}
