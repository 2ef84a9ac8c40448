/*
 * Drives menus with simulated keys, gamepad buttons and mouse, and checks which control has the
 * focus, how controls are lit and which clicks arrive. The builders at the end produce templates
 * whose buttons write their names to _clicks, so a test can tell a press that acted from one that
 * was swallowed. MenuStage turns the templates into a running player, whose presses and waits
 * advance the game. One test measures memory instead, which is why the class belongs to a named
 * collection.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Framework.Windows.Transitions;
using Tarnwick.Tests.Engine.Ui.Controls;

namespace Tarnwick.Tests.Laundry.Framework.Navigation;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection<MemoryMeasuring>]
public sealed class NavigationTests
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void FocusStartsInThePermanentMenuStaysInTheTopWindowAndComesBack()
    {
        using var player = MenuStage.With(Menu("A", "B", "C"), Popup());
        // With game time stopped, the focus and the popup's fade must work all the same.
        Time.Scale = 0f;
        Assert.Equal("A", player.Focused);
        player.Press(Key.S);

        player.See<Popup>().Show();
        // Pressed while the popup is only beginning to appear; the empty click list at the end
        // shows that this reached neither B beneath it nor a button within it.
        player.Press(Key.Enter);
        player.Wait(1f);
        // D is named as the first control but is inactive, so the focus goes to E.
        Assert.Equal("E", player.Focused);
        foreach (var key in (Key[])[Key.DownArrow, Key.LeftArrow, Key.DownArrow])
            player.Press(key);
        Assert.Equal("E", player.Focused);

        player.Choose("Close");
        player.Wait(1f);
        // The focus returns to where S had moved it before the popup, not to the start of the
        // menu.
        Assert.Equal("B", player.Focused);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void AMaskOrAListOfDevicesSilencesTheOtherBindings()
    {
        using var player = MenuStage.With(Menu("A"));
        using UINavigation keys = new();
        var submits = 0;
        keys.FindBinding(Key.Enter, out var submit);
        // Were the binding not found, nothing would be counted, and the last assertion would fail.
        submit?.Performed += _ => submits++;
        keys.Enable();

        // First the mask admits only the gamepad, so Enter is silent; then the mask is lifted and
        // the device list admits only keyboard and mouse, so the gamepad is silent.
        keys.BindingMask = keys.GamepadScheme;
        player.Press(Key.Enter);
        (keys.BindingMask, keys.Devices) = (null, [DeviceKind.KeyboardAndMouse]);
        player.Press(GamepadButton.South);
        Assert.Equal(0, submits);
        player.Press(Key.Enter);
        Assert.Equal(1, submits);
    }

    [Fact]
    public void SubmitActsOnceAndOnlyOnAnUncoveredUsableControl()
    {
        using var player = MenuStage.With(Menu("A", "B", "C"));
        player.Press(Key.Enter);
        player.Press(GamepadButton.South);
        player.Press(GamepadButton.East);
        // Enter and the south button click once each, while the east button clicks nothing.
        Assert.Equal(["A", "A"], _clicks);

        player.FocusOn("C");
        // Disabled while focused: the next submit moves the focus to B without clicking either
        // button.
        player.Find<Button>("C").Interactable = false;
        player.Press(Key.Enter);
        Assert.Equal("B", player.Focused);

        // The backdrop sits on a canvas above the menu, so B keeps its usable state but is
        // covered, and submitting must not reach it.
        player.World.Scenes.Active.Root.ScreenCanvas("fader", sortOrder: 1).Backdrop();
        player.Press(Key.Enter);
        Assert.Equal(["A", "A"], _clicks);
    }

    [Fact]
    public void TheHudIsClickedButNeverFocused()
    {
        using var player = MenuStage.With(new Template("hud", root =>
        {
            AddButton(root, "A").Pinned(Alignment.Center);
            root.Add(new MenuStage.PermanentWindow());
        }));
        player.Click("A");
        // The root has a permanent window but no menu around it, so keys find nothing to focus,
        // although the mouse click worked.
        player.Press(Key.W);
        player.Press(Key.Enter);
        Assert.Null(player.Focused);
        Assert.Equal(["A"], _clicks);
    }

    [Fact]
    public void MouseAndKeysLightOneControlBetweenThem()
    {
        using var player = MenuStage.With(Menu("A", "B", "C"));
        player.PointAt("B");
        Assert.Equal("Normal Hovered Normal", States());
        // Movement starts from the hovered button, and the hover light goes out although the
        // pointer still rests on B.
        player.Press(Key.DownArrow);
        Assert.Equal("Normal Normal Focused", States());
        player.MoveMouse(Vector2.One);
        Assert.Equal("Normal Normal Normal", States());
        // After the mouse has put out the light, the first key only shows the focus again at C; it
        // does not move up to B.
        player.Press(Key.UpArrow);
        Assert.Equal("Normal Normal Focused", States());

        string States() => string.Join(' ', "ABC".Select(name => player.Find<Button>($"{name}").State));
    }

    [Fact]
    public void RollingFromKeyToKeyMovesOncePerKey()
    {
        using var player = MenuStage.With(Menu("A", "B", "C"));
        // Down stays held for the rest of the test. Holding it moves once, from A to B, and adding
        // Right must not count as a new Down, which would lead to C.
        player.Devices.Set(Key.DownArrow, true);
        player.Wait(1f);
        player.Press(Key.RightArrow);
        Assert.Equal("B", player.Focused);
    }

    [Fact]
    public void LinksBeatPositionAndStopsHandTheFocusOn()
    {
        using var player = MenuStage.With(MenuStage.Menu(menu =>
        {
            var (a, b) = (AddButton(menu, "A"), AddButton(menu, "B"));
            var row = menu.Row().Add(new LayoutSelectable());
            AddButton(row.Owner, "C").Interactable = false;
            var (d, e) = (AddButton(row.Owner, "D"), AddButton(row.Owner, "E"));
            // By position B would come next below A; the link leads to the row instead, which
            // passes the focus to its first usable button, D, because C is disabled.
            a.Links[Direction.Down] = row;
            // This stop takes no focus itself: it sends it to A while A is active and otherwise to
            // E.
            d.Links[Direction.Up] = menu.Overlay("stop").Add(new CompareActiveSelectable { First = a, Second = e });
            e.Links[Direction.Up] = d.Links[Direction.Up];
        }));
        player.Press(Key.DownArrow);
        Assert.Equal("D", player.Focused);
        player.Find<Button>("A").Owner.SetActive(false);
        player.Press(Key.UpArrow);
        Assert.Equal("E", player.Focused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListIsWalkedToItsEndWithTheFocusInView(bool isVertical)
    {
        using var player = MenuStage.With(MenuStage.Menu(menu =>
        {
            var list = (isVertical ? menu.ScrollList() : menu.ScrollRow()).Sized(height: 150f);
            // All carry the label A, so each gets its index as a name by which the focus can be
            // checked.
            for (var i = 0; i < 12; i++)
                list.Items.Button("A").Named($"{i}");
            AddButton(menu, "B");
        }));
        var view = player.Find<ScrollView>().Viewport.ScreenRect;
        for (var i = 1; i < 12; i++)
        {
            player.Press(isVertical ? Key.DownArrow : Key.RightArrow);
            var area = player.Find<Button>($"{i}").Rect.ScreenRect;
            // The intersection equals the button's own area only if the button lies wholly inside
            // the viewport.
            Assert.Equal(($"{i}", area), (player.Focused, view.Intersection(area)));
        }

        // Down leaves the list at its end in both layouts; in the row it is the cross direction.
        player.Press(Key.DownArrow);
        Assert.Equal("B", player.Focused);
        player.FocusOn("0");
        // Focusing the first item has to scroll the list fully back.
        Assert.Equal(Vector2.Zero, player.Find<ScrollView>().Offset);
    }

    [Fact]
    public void ASliderIsSetToWhereTheFocusWouldShow()
    {
        using var player = MenuStage.With(MenuStage.Menu(menu =>
        {
            var viewport = UiRect.Of(menu.Box("viewport").Sized(height: 48f));
            // Without gaps, four buttons of 200 make a row of 800, in which C spans 400 to 600.
            var content = viewport.Owner.Row(0f).Pinned(Alignment.TopLeft);
            foreach (var name in "ABCD")
                AddButton(content, $"{name}").Sized(width: 200f);
            var bar = menu.ProgressBar();
            menu.Add(new AutoScrollSliderToSelected { Viewport = viewport, Content = UiRect.Of(content), Slider = bar });
        }));
        player.FocusOn("C");
        // The slider follows the scroll position that would show C; counting buttons would give 2
        // / 3 instead.
        Assert.Equal(0.5f, player.Find<Slider>().Value, 0.02f);
    }

    [Fact]
    public void AnIdleMenuAllocatesNothing()
    {
        using var player = MenuStage.With(Menu("A", "B"));
        player.PointAt("B");
        // Lets hover effects and other first-time work finish, so that only the idle frames are
        // measured.
        player.Wait(1f);
        // Counts the allocations of the calling thread alone, so the frames must be stepped on
        // this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
            player.World.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Clicks on buttons made elsewhere, such as a dialog's Close, do not reach _clicks.
    /// </summary>
    private Button AddButton(SceneObject parent, string name)
    {
        var button = parent.Button(name).Button;
        button.Clicked += () => _clicks.Add(name);
        return button;
    }

    private Template Menu(params string[] names) => MenuStage.Menu(menu => Array.ForEach(names, name => AddButton(menu, name)));

    private Template Popup() => new("popup", root =>
    {
        var dialog = root.Dialog("A", 300f);
        // Set as the window's first control although inactive, which forces the search for another
        // one to focus.
        var hidden = AddButton(dialog.Body, "D");
        hidden.Owner.SetActive(false);
        AddButton(dialog.Body, "E");
        root.Add(new Navigatable { First = hidden });
        root.Add(new Popup { BackButton = dialog.Close, WindowTransition = root.Add(new FadeWindowTransition()) });
    });
}
