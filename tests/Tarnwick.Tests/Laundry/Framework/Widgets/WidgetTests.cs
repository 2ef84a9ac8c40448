/*
 * Checks buttons, element groups, counters, a carousel and paged scrolling on one widget placed on
 * a canvas. The constructor builds that widget, each test adds the controls it needs, and
 * simulated mouse input and frames drive them. Results are read from the scene tree after enough
 * time has passed for the animations.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows.Transitions;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Framework.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SceneObject _widget;

    public WidgetTests()
    {
        var screen = _stage.Root.AddChild("screen");
        screen.Add(new Canvas());
        _widget = screen.AddChild("widget");
        // The size of 250 by 100 matters to the paging test, where the widget is also the
        // viewport.
        _widget.Add(UiRect.Pinned(new(0.5f), new(250f, 100f)));
        _widget.Add(new Image());
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AButtonRunsItsLatestActionOnceAndDropsADoubleClickEvenInAPause()
    {
        List<string> heard = [];
        _widget.Add(new Button());
        var button = _widget.Add(new ButtonBehavior());
        button.Init(() => heard.Add("old"));
        button.Init(() => heard.Add("action"));
        button.OnTriggerInvokeEvent += () => heard.Add("sound");
        // With the scale at zero, the lock against double clicks must run on real time, or the
        // button would stay dead in a pause.
        Time.Scale = 0f;

        Click();
        Click();
        // The second click falls within the lock and is dropped whole, action and sound alike.
        // After 0.3 s a click counts again and adds two entries, making four.
        Assert.Equal(["action", "sound"], heard);
        _stage.Run(0.3f);
        Click();
        Assert.Equal(4, heard.Count);
    }

    [Fact]
    public void AButtonSwitchedOffWhileSwellingStaysAtItsOwnSize()
    {
        var anim = _widget.Add(new ButtonAnim { Button = _widget.Add(new Button()) });
        Point();
        // Three frames of hovering leave the button part of the way through its swelling, the
        // moment at which switching off could freeze a wrong size.
        Assert.InRange(_widget.LocalScale.X, 1.01f, 1.07f);

        anim.Enabled = false;
        _stage.Run(0.5f);
        Assert.Equal(Vector3.One, _widget.LocalScale);
    }

    [Fact]
    public void AGroupUsesItsElementsAgain()
    {
        var group = _widget.Add(new Rows { Prefab = new("row", row => row.Add(new Label())) });
        group.Show(3);
        group.Show(2);
        // The third row is switched off, not destroyed, so a later larger amount can use it again.
        Assert.Equal([true, true, false], _widget.Children.Select(row => row.IsActive));
        Assert.Equal(("1", null), (group.GetBy(1)?.Text, group.GetBy(3)));
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void CountersGoBackToTheirPoolWhetherOrNotTheyCouldBeSeen(bool isVisible, int playing)
    {
        var counters = _widget.Add(new Counters
        {
            CounterPrefab = new("counter", root => root.Add(new CounterFeedback
            {
                Text = root.Add(new Label()),
                InAnimator = root.Add(new WindowAnimator(root.Add(new ScaleWindowTransition()))),
                OutAnimator = root.Add(new WindowAnimator(root.Add(new FadeWindowTransition()))),
            })),
        });
        // The same component is both the source of the amounts and their display.
        counters.Init(counters);
        _widget.SetActive(isVisible);
        // A round lasts 0.4 + 0.7 = 1.1 s, long enough for ten counters to finish. If they did not
        // return to the pool, the second round would leave more than ten children. A hidden widget
        // plays none, yet must still give them back.
        for (var round = 0; round < 2; round++)
        {
            for (var amount = 0; amount < 10; amount++)
                counters.Report(amount);
            _stage.Run(0.4f);
            Assert.Equal(playing, _widget.Children.Count(each => each.IsActiveSelf && UiGroup.AlphaOf(each) == 1f));
            _stage.Run(0.7f);
        }

        Assert.Equal(10, _widget.Children.Count);
    }

    [Fact]
    public void ACarouselSettlesOnTheNearestItemOrTheOneAskedFor()
    {
        var items = Slots(4);
        var bar = _widget.Add(new Scrollbar { Handle = UiRect.Of(_widget.AddChild("handle")), Value = 0.6f });
        var carousel = new DynamicScrollRect { Scrollbar = bar, Container = items.Owner, CanScaled = true, Lerp = true };
        _widget.Add(_stage.Container.Inject(carousel));
        // Pressing and letting go is what makes the carousel settle. Four items rest at 0, 1/3,
        // 2/3 and 1, so 0.6 goes to 2/3, and the third item alone has full size.
        Press();
        _stage.Run(2f);
        Assert.Equal(2f / 3f, bar.Value, 0.001f);
        Assert.Equal([0.8f, 0.8f, 1f, 0.8f], items.Owner.Children.Select(item => MathF.Round(item.LocalScale.X, 2)));

        carousel.SetValue(0);
        _stage.Run(2f);
        Assert.Equal(0f, bar.Value, 0.001f);
    }

    [Fact]
    public void ArrowsTurnWholePagesAndStopAtTheEnds()
    {
        var view = _widget.Add(new ScrollView { Viewport = UiRect.Of(_widget), Content = Slots(8), ScrollsHorizontally = true });
        var arrows = _widget.Add(new ScrollViewWithArrow { ScrollRect = view });

        // The viewport of 250 shows two whole slots of 100, so a page is 200. Two turns without a
        // frame between them reach 400, so the second must count from the target, not from the
        // current offset.
        Assert.Equal(400f, After(arrows.TurnRight, arrows.TurnRight));
        // Two more pages would reach 800, but the content of 800 ends at 800 - 250 = 550. Turning
        // left from there returns to the page start at 400, not to 350.
        Assert.Equal(550f, After(arrows.TurnRight, arrows.TurnRight));
        Assert.Equal(400f, After(arrows.TurnLeft));
        Assert.Equal(0f, After(arrows.TurnRight, arrows.Init));

        float After(params Action[] steps)
        {
            Array.ForEach(steps, step => step());
            _stage.Run(0.5f);
            return view.Offset.X;
        }
    }

    private UiRect Slots(int count)
    {
        var row = _widget.AddChild("row").Add(UiRect.Pinned(new(0f, 1f), new(100f * count, 100f)));
        // The slots lie side by side and fill the row exactly, which the resting points and page
        // sizes in the tests depend on.
        for (var i = 0; i < count; i++)
            row.Owner.AddChild("slot").Add(UiRect.Pinned(Vector2.Zero, new(100f), new(100f * i, 0f)));
        return row;
    }

    private void Point()
    {
        _stage.Machine.Devices.MoveMouseTo(UiRect.Of(_widget).ScreenRect.Center);
        _stage.Step(3);
    }

    /// <summary>
    /// Acts wherever the pointer already is; Click moves it onto the widget first. The button stays
    /// down for three frames and is released in a frame of its own.
    /// </summary>
    private void Press()
    {
        _stage.Machine.Devices.Set(MouseButton.Left, true);
        _stage.Step(3);
        _stage.Machine.Devices.Set(MouseButton.Left, false);
        _stage.Step();
    }

    private void Click()
    {
        Point();
        Press();
    }

    private sealed class Rows : ElementGroup<Label>
    {
        public void Show(int amount)
        {
            // Init must come first, since UpdateContent writes only to the elements it has made
            // ready.
            Init(amount);
            UpdateContent();
        }

        public override void UpdateContent()
        {
            foreach (var (index, row) in Elements.Index())
                row.Text = $"{index}";
        }
    }

    private sealed class Counters : CounterPreview<int>, ILogger<int>
    {
        public event Action<int>? OnLoggedEvent;

        public void Report(int amount) => OnLoggedEvent?.Invoke(amount);

        protected override ColorText Formalize(int item) => new($"+{item}", Color.White);
    }
}
