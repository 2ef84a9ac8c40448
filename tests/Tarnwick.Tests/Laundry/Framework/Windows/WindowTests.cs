/*
 * Checks the life of windows: which one takes input, what may open over what, and how openings and
 * closings that interrupt each other end. The constructor opens a scene with the shared templates,
 * records the viewport's events in order and stops game time. Tests then show and hide windows and
 * let frames pass until the transitions are over. The small window classes at the end differ only
 * in the marker interfaces and transitions that the rules depend on.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Framework.Windows.Transitions;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Framework.Windows;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The order matters, since one test picks the plain window by its index, 2. The decoration has
    /// no window component, and the viewport has to put up with that.
    /// </summary>
    private static readonly Template[] Templates =
    [
        new("hud", root => root.Add(new Hud())),
        new("decoration", _ => { }),
        new("plain", root => root.Add(new Plain())),
        new("fading", root => root.Add(new Fading { WindowTransition = root.Add(new FadeWindowTransition()) })),
        new("popup", root =>
        {
            var back = root.AddChild("back");
            back.Add(new Button());
            root.Add(new Popup
            {
                BackButton = back.Add(new ButtonBehavior()),
                WindowTransition = root.Add(new WindowAnimator(
                    root.Add(new ScaleWindowTransition { Duration = 0.3f }), root.Add(new FadeWindowTransition()))),
            });
        }),
    ];

    private readonly Stage _stage = new();
    private readonly List<string> _events = [];
    private readonly IViewportHandler _viewport;

    public WindowTests()
    {
        // The scene must be open before the viewport can be resolved, and the listeners are added
        // after that, so the log holds nothing from the setup.
        Install(Templates);
        _viewport = _stage.Container.Resolve<IViewportHandler>();
        _viewport.OnWindowShow += _ => _events.Add("show");
        _viewport.OnWindowStartShow += _ => _events.Add("start");
        _viewport.OnWindowHide += _ => _events.Add("hide");
        // Game time stands still in these tests, so transitions can finish only if they run on
        // real time.
        Time.Scale = 0f;
    }

    /// <summary>
    /// Inactive windows are searched too, so a closed one that kept its input would show up here.
    /// </summary>
    private string Interactable => string.Join(' ', _stage.Root.GetAllInChildren<Window>(includeInactive: true)
        .Where(each => each.CanvasGroup.Interactable).Select(each => each.Owner.Name));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void OnlyTheTopWindowIsInteractableOrElseThePermanentOnes()
    {
        Assert.Equal("hud", Interactable);
        Get<Plain>().Show();
        // Showing an open window again must do nothing, so the log below holds a single "show" and
        // "start".
        Get<Plain>().Show();
        Assert.Equal("plain", Interactable);
        Assert.Equal(["show", "start"], _events);

        Get<Fading>().Show();
        Assert.Equal("", Interactable);
        _stage.Run(0.5f);
        Assert.Equal("fading", Interactable);

        Get<Plain>().Hide();
        // Closing the lower window must not take input from the one on top. The permanent hud is
        // not counted among the active windows: the amount is 1 here and 0 after both have closed.
        Assert.Equal(("fading", 1), (Interactable, _viewport.ActiveWindowAmount));
        Get<Fading>().Hide();
        _stage.Run(0.5f);
        Assert.Equal(("hud", 0), (Interactable, _viewport.ActiveWindowAmount));
    }

    [Fact]
    public void NothingMayOpenOverItselfOrOverASingleWindow()
    {
        Get<Plain>().Show();
        // An open window may not open over itself, but another may open over it. Once Fading, a
        // single window, is open, that is refused as well.
        Assert.False(_viewport.CanBeShown(Get<Plain>()));
        Assert.True(_viewport.CanBeShown(Get<Popup>()));

        _viewport.Show<Fading>();
        Assert.False(_viewport.CanBeShown(Get<Popup>()));
        // The lookup goes by the window's own class, so asking for the base class finds nothing
        // even with windows open.
        Assert.Null(_viewport.GetWindow<Window>());
    }

    [Fact]
    public void ReopeningDuringAFadeOutAbandonsTheClosing()
    {
        var window = Get<Fading>();
        window.Show();
        _stage.Run(0.25f);
        window.Hide();
        _stage.Run(0.25f);
        Assert.True(window.IsShowed);

        window.Hide();
        _stage.Run(0.25f);
        window.Show();
        // Opening again starts the fade from zero instead of going on from the half-closed state.
        Assert.Equal(0f, window.Alpha);
        // A full second outlasts the abandoned closing, so a leftover of it would have hidden the
        // window by now.
        _stage.Run(1f);
        Assert.True(window.IsShowed);
        // The window never finished closing, so there is no "hide" and no second "show", only a
        // second "start".
        Assert.Equal(["show", "start", "start"], _events);
    }

    [Fact]
    public void AWindowTakesNoInputWhileItFadesNorWhenItFinishesOpeningUnderAnother()
    {
        var window = Get<Fading>();
        window.Show();
        _stage.Run(0.6f);
        window.Hide();
        Assert.Equal("", Interactable);

        _stage.Step(5);
        window.Show();
        Assert.Equal("", Interactable);
        // Plain goes on top while Fading is still opening. When that fade ends, it must not claim
        // input, so "plain" stands alone. Show on a window works here even over a single window;
        // CanBeShown only answers the question.
        Get<Plain>().Show();
        _stage.Run(0.6f);
        Assert.Equal("plain", Interactable);
    }

    /// <summary>
    /// With 0 the windows are closed before a frame has run; the other values let their openings
    /// get further first.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(40)]
    public void HidingAllClosesWindowsHoweverFarTheyHaveOpened(int framesOpen)
    {
        Window[] windows = [Get<Plain>(), Get<Fading>(), Get<Popup>()];
        Array.ForEach(windows, window => window.Show());
        _stage.Step(framesOpen);
        _viewport.HideAll();
        // The amount drops to zero at once, while the windows themselves may still be fading out.
        Assert.Equal(0, _viewport.ActiveWindowAmount);

        _stage.Run(0.6f);
        Assert.All(windows, window => Assert.Equal((0f, false), (window.Alpha, window.Owner.IsActive)));
        // One closing means that OnHidden ran once, however the opening and the closing
        // overlapped.
        Assert.Equal(("hud", 1), (Interactable, Get<Fading>().Closings));
    }

    [Fact]
    public void AWindowHiddenAtOnceWhileFadingInCanBeOpenedAgain()
    {
        var window = Get<Fading>();
        window.Show();
        _stage.Step(5);
        // The fade-in is cut off after five frames. Nothing left of it may disturb or switch off
        // the window when it is shown again.
        window.HideImmediate();
        window.Show();
        _stage.Run(0.5f);
        Assert.True(window is { IsShowed: true, Owner.IsActive: true });
    }

    [Fact]
    public void APopupOpensWithItsLongestTransitionAndClosesByItsBackButton()
    {
        var popup = Get<Popup>();
        popup.Show();
        _stage.Run(0.4f);
        // The scaling lasts 0.3 s and is done after 0.4 s, but the fade beside it is not. The
        // popup takes input only when the longer of the two has ended, by 0.5 s.
        Assert.Equal((Vector3.One, ""), (popup.Owner.LocalScale, Interactable));
        _stage.Run(0.1f);
        Assert.Equal("popup", Interactable);

        popup.BackButton.OnClicked();
        _stage.Run(0.5f);
        Assert.Equal((false, "hud"), (popup.Owner.IsActive, Interactable));
    }

    [Fact]
    public void ASecondWindowOfOneClassIsRefused()
    {
        // Opens a further scene with the same template twice. The refusal is a logged error, not
        // an exception, and has to be taken from the log.
        Install(Templates[2], Templates[2]);
        Assert.Equal(["Window of type Plain is already registered."], _stage.Log.TakeErrors());
    }

    private T Get<T>()
        where T : Window => _stage.Container.Resolve<T>();

    private void Install(params Template[] windows) => _stage.Open(root =>
    {
        var screen = root.AddChild("screen");
        screen.Add(new Canvas());
        screen.Add(new ViewportInstaller { Windows = windows });
    });

    private sealed class Hud : Window, IPermanentWindow;

    private sealed class Plain : Window;

    private sealed class Fading : Window, ISingleWindow
    {
        public int Closings { get; private set; }

        /// <summary>
        /// Counts finished closings, so a test can tell one from a closing that ran twice.
        /// </summary>
        protected override void OnHidden() => Closings++;
    }
}
