/*
 * Checks what counts as a click on a button and what scrolls a list, for mouse, fingers, wheel and
 * scroll bar. The constructor puts a list and two buttons in a menu and eighteen more buttons in
 * the list. Each button adds its own name to _clicks, so the tests read both which buttons fired
 * and in what order.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Engine.Ui.Controls;

public sealed class PointerTests : IDisposable
{
    private readonly List<string> _clicks = [];
    private readonly Player _player;

    public PointerTests() => _player = MenuStage.With(MenuStage.Menu(menu =>
    {
        var list = menu.ScrollList().Sized(height: 200f);
        // Buttons 0 and 1 stay outside the list, where a drag scrolls nothing. All show the same
        // "A", so only the name tells them apart.
        foreach (var (parent, name) in Enumerable.Range(0, 20).Select(i => (i < 2 ? menu : list.Items, $"{i}")))
            parent.Button("A").Named(name).Button.Clicked += () => _clicks.Add(name);
    }));

    private ScrollView List => _player.Find<ScrollView>();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void OnlyALeftPressThatEndsOnItsUsableButtonIsAClick()
    {
        _player.ClickAt(Middle("0"), MouseButton.Right);
        _player.Drag(Middle("0"), Middle("1"));
        _player.Find<Button>("1").Interactable = false;
        _player.ClickAt(Middle("1"));
        Assert.Empty(_clicks);

        // Moving 40 sideways stays on the same button, so this press still ends where it began.
        _player.Drag(Middle("0"), Middle("0") + new Vector2(40f, 0f));
        Assert.Equal(["0"], _clicks);
    }

    [Fact]
    public void CapturingTheCursorEndsAPressAndSilencesTheMouseButNotTheFingers()
    {
        _player.MoveMouse(Middle("0"));
        _player.Devices.Set(MouseButton.Left, true);
        _player.WaitFrames();
        Assert.Equal(ControlState.Pressed, _player.Find<Button>("0").State);

        // The button is still down here, so capture has to cancel a press already under way. The
        // release and the new press that follow must then go unheard.
        _player.World.Input.WantsCursorCaptured = true;
        _player.WaitFrames();
        Assert.NotEqual(ControlState.Pressed, _player.Find<Button>("0").State);
        _player.Devices.Set(MouseButton.Left, false);
        _player.Press(MouseButton.Left);
        _player.TouchAt(Middle("1"));
        Assert.Equal(["1"], _clicks);
    }

    [Fact]
    public void EachFingerPressesOnItsOwn()
    {
        // Finger 7 stays down while another finger taps button 1, so "1" is heard before "0".
        _player.Devices.SetFinger(7, Middle("0"), true);
        _player.TouchAt(Middle("1"));
        Assert.Equal(ControlState.Pressed, _player.Find<Button>("0").State);

        _player.Devices.SetFinger(7, Middle("0"), false);
        _player.WaitFrames();
        Assert.Equal(["1", "0"], _clicks);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingButAnUnsteadyClickCounts()
    {
        // A move of 4 is taken as an unsteady hand: the list stays put and "4" is clicked. The
        // drag of 80 scrolls and adds no second click.
        _player.Drag(Middle("4"), Middle("4") + new Vector2(0f, 4f));
        Assert.Equal(Vector2.Zero, List.Offset);

        _player.Drag(Middle("4"), Middle("4") + new Vector2(0f, 80f));
        Assert.Equal(80f, List.Offset.Y, tolerance: 15f);
        Assert.Equal(["4"], _clicks);
    }

    [Fact]
    public void TheWheelAndTheBarScrollNoFurtherThanTheContent()
    {
        _player.Click("19");
        Assert.Equal(["19"], _clicks);
        _player.Scroll(-50f);
        _player.Wait(1f);
        // NormalizedPosition.Y is 0 at the bottom and 1 at the top, whereas Offset is zero at the
        // top.
        Assert.Equal((0f, 0f), (List.NormalizedPosition.Y, _player.Find<Scrollbar>().Value));

        var handle = _player.Find<Scrollbar>().Handle.ScreenRect.Center;
        _player.Drag(handle, handle + new Vector2(0f, 400f));
        Assert.Equal((Vector2.Zero, 1f), (List.Offset, List.NormalizedPosition.Y));
    }

    /// <summary>
    /// Read afresh at each call, so it follows a button that scrolling has moved.
    /// </summary>
    private Vector2 Middle(string name) => _player.Find<Button>(name).Rect.ScreenRect.Center;
}
