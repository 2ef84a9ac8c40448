/*
 * Plays one small menu through a simulated player and checks how toggles, a slider, a selector, a
 * dropdown, a switch and a text field answer mouse, keys and gamepad. xUnit builds the class anew
 * for each test, so the menu and the empty _heard list are fresh, and Dispose ends the player.
 * Handlers append to _heard in the order the events fire, and so does a Back action bound to
 * Escape and East. An input that a control should have kept to itself therefore shows up as a
 * stray "back".
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Engine.Ui.Controls;

public sealed class ControlTests : IDisposable
{
    private readonly List<string> _heard = [];
    private readonly Player _player = MenuStage.With(MenuStage.Menu(menu =>
    {
        var tabs = menu.TabBar();
        tabs.Choice("A").IsOn = true;
        tabs.Choice("B");
        menu.Slider(10f, 30f);
        menu.Selector("C", "D", "E");
        menu.TextField(maxLength: 8);
        // Thirty items sit inside a list only 60 high, so the open dropdown has to reach beyond
        // the clip of the list around it.
        menu.ScrollList().Sized(height: 60f).Items.Dropdown().Items = [.. Enumerable.Range(0, 30).Select(i => $"item {i}")];
        menu.Switch();
    }));

    public ControlTests()
    {
        var back = new UserAction("Back", Gesture.Press, Key.Escape, GamepadButton.East);
        back.Performed += _ => _heard.Add("back");
        back.Enable();
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The second click on B must add nothing: clicking the toggle that is already on neither turns
    /// it off nor raises its event again.
    /// </summary>
    [Fact]
    public void AGroupKeepsOneToggleOnAndTellsTheOldOneFirst()
    {
        _player.Find<Toggle>("A").ValueChanged += isOn => _heard.Add($"A {isOn}");
        _player.Find<Toggle>("B").ValueChanged += isOn => _heard.Add($"B {isOn}");
        _player.Click("B");
        _player.Click("B");
        Assert.Equal(["A False", "B True"], _heard);
    }

    [Fact]
    public void ASliderFollowsThePointerAndKeepsTheSidewaysKeys()
    {
        var slider = _player.Find<Slider>();
        // The click lands halfway along 10 to 30, hence 20. The arrow then adds 1 without moving
        // the focus, and the drag to the screen's corner stops at the minimum, 10.
        _player.Click("Slider");
        Assert.Equal(20f, slider.Value, 0.01f);
        _player.Press(Key.RightArrow);
        Assert.Equal((21f, "Slider"), (slider.Value, _player.Focused));
        _player.Drag(slider.Rect.ScreenRect.Center, Vector2.Zero);
        Assert.Equal(10f, slider.Value);
    }

    /// <summary>
    /// Only two of the four moves are heard: Left at index 0 and the last Right at index 2 change
    /// nothing, so they raise no event.
    /// </summary>
    [Fact]
    public void ASelectorStopsAtItsEnds()
    {
        _player.Find<HorizontalSelector>().ValueChanged += index => _heard.Add($"{index}");
        _player.FocusOn("Selector");
        _player.Press(Key.LeftArrow);
        _player.Click("ChevronRight");
        _player.Press(Key.RightArrow);
        _player.Press(Key.RightArrow);
        Assert.Equal(["1", "2"], _heard);
        Assert.True(_player.Sees("E"));
    }

    [Fact]
    public void ADropdownsListEscapesItsClipAndIsWorkedByMouseOrKeys()
    {
        _player.Find<Dropdown>().ValueChanged += index => _heard.Add($"{index}");
        _player.Click("item 0");
        _player.Click("item 25");
        // The closed dropdown now shows item 25, so this opens it again. Picking the same item
        // with Enter raises no event, which is why 25 is heard once.
        _player.Choose("item 25");
        _player.FocusOn("item 25");
        _player.Press(Key.Enter);
        _player.Choose("item 25", byGamepad: true);
        _player.Choose("item 24", byGamepad: true);
        Assert.Equal(["25", "24"], _heard);
        Assert.Equal("Dropdown", _player.Focused);
    }

    [Fact]
    public void AShortListOpensAtItsFullHeight()
    {
        var dropdown = _player.Find<Dropdown>();
        dropdown.Items = ["one", "two", "three"];
        _player.Click("one");
        Assert.Equal(dropdown.List.Content.Size.Y, dropdown.List.Viewport.Size.Y, 0.01f);
    }

    [Fact]
    public void TheBackButtonOrAClickElsewhereClosesADropdownAndDoesNothingMore()
    {
        // Each way out must be used up by closing the list: the keys may not reach the Back
        // action, and the click may not flip the switch it lands on.
        Action[] ways = [() => _player.Press(Key.Escape), () => _player.Press(GamepadButton.East), () => _player.Click("Switch")];
        foreach (var leave in ways)
        {
            _player.Choose("Dropdown");
            leave();
            Assert.False(_player.Find<Dropdown>().IsOpen);
        }

        Assert.False(_player.Find<Switch>().IsOn);
        // With no list open the same key does reach the action, so the single "back" comes from
        // here and not from the loop.
        _player.Press(Key.Escape);
        Assert.Equal(["back"], _heard);
    }

    [Fact]
    public void TypingEditsTheTextAndReachesNoAction()
    {
        var field = _player.Find<TextField>();
        field.Accepts = (_, index, character) => character != ' ' || index > 0;
        _player.Choose("Text field");
        // The leading space is refused and the ninth character does not fit, which leaves "wasd
        // was". Left puts the caret before the last s, and Backspace takes the a: "wasd ws".
        _player.Type(" wasd wasd");
        _player.Press(Key.LeftArrow);
        _player.Press(Key.Backspace);
        _player.Press(Key.Enter);
        Assert.Equal(("wasd ws", false, "Text field"), (field.Text, field.IsEditing, _player.Focused));

        _player.Press(Key.Enter);
        // One press held for a second must repeat often enough to empty all seven characters.
        // Escape then ends the editing and keeps the empty text, without being heard as "back".
        _player.Hold(Key.Backspace, 1f);
        _player.Press(Key.Escape);
        Assert.Equal(("", false), (field.Text, field.IsEditing));
        Assert.Empty(_heard);
    }

    // The caret is "|"; a selection stands in brackets. The field takes 8 characters and no "&".
    public static TheoryData<string, string[], string, string[]> Edits => new()
    {
        { "Laundry", ["ctrl+A"], "[Laundry]", [] },
        { "Laundry", ["ctrl+A", "Suds"], "Suds|", [] },
        { "Sds", ["Left", "Left", "u"], "Su|ds", [] },
        { "Suds", ["Home", "x", "End", "Backspace"], "xSud|", [] },
        { "Suds", ["Home", "Delete"], "|uds", [] },
        { "Suds", ["shift+Left", "shift+Left", "Backspace"], "Su|", [] },
        { "Suds", ["Home", "shift+End"], "[Suds]", [] },
        { "Suds", ["ctrl+A", "Left"], "|Suds", [] },
        { "Suds", ["ctrl+A", "Right"], "Suds|", [] },
        { "Suds", ["ctrl+A", "Delete"], "|", [] },
        { "abcdefgh", ["ctrl+A", "xy"], "xy|", [] },
        { "abcdefgh", ["Home", "x"], "|abcdefgh", ["full"] },
        { "ab", ["&c&"], "abc|", ["refused &", "refused &"] },
    };

    /// <summary>
    /// Each row gives the starting text, the steps for Act, the text as Shown writes it and the
    /// events expected. The text is set before the field is chosen, and editing starts with the
    /// caret at the end: from "Sds", two Lefts and a "u" give "Su|ds".
    /// </summary>
    [Theory]
    [MemberData(nameof(Edits))]
    public void TheKeysEditTheTextAsInAnyTextBox(string start, string[] steps, string expected, string[] heard)
    {
        var field = _player.Find<TextField>();
        field.Accepts = (_, _, character) => character != '&';
        field.Refused += character => _heard.Add($"refused {character}");
        field.TypedWhenFull += () => _heard.Add("full");
        field.Text = start;
        _player.Choose("Text field");
        foreach (var step in steps)
            Act(step);

        Assert.Equal((expected, string.Join(", ", heard)), (Shown(field), string.Join(", ", _heard)));
    }

    /// <summary>A slow frame holds many presses: all of them apply, in the order they came.</summary>
    [Fact]
    public void AFramesKeysAndCharactersApplyInTheOrderTheyCameHoweverMany()
    {
        var field = _player.Find<TextField>();
        _player.Choose("Text field");
        _player.Type("abcd");

        // Backspace and "e" arrive within one frame. In order they turn "abcd" into "abc" and then
        // "abce"; with the character applied first the result would be "abcd".
        _player.Devices.Set(Key.Backspace, true);
        _player.Devices.Type("e");
        _player.Devices.Set(Key.Backspace, false);
        _player.WaitFrames();
        Assert.Equal("abce", field.Text);

        // Twenty presses meet only four characters, so the surplus must do no harm, and none may
        // be left over to eat the "xyz" typed after them.
        for (var i = 0; i < 20; i++)
        {
            _player.Devices.Set(Key.Backspace, true);
            _player.Devices.Set(Key.Backspace, false);
        }

        _player.Devices.Type("xyz");
        _player.Wait(1f);
        Assert.Equal(("xyz", true), (field.Text, field.IsEditing));
    }

    [Fact]
    public void AGamepadSpellsAndAFieldThatVanishesGivesTheKeyboardBack()
    {
        var field = _player.Find<TextField>();
        _player.Choose("Text field", byGamepad: true);
        foreach (var button in (GamepadButton[])[GamepadButton.DpadRight, GamepadButton.DpadDown, GamepadButton.DpadRight])
            _player.Press(button);
        Assert.Equal("BA", field.Text);

        // Hiding the field in the middle of editing must end its hold on the keyboard, or the
        // Escape below would not be heard as "back".
        field.Owner.SetActive(false);
        _player.Press(Key.Escape);
        Assert.Equal(["back"], _heard);
    }

    private static string Shown(TextField field)
    {
        // The closing bracket goes in first, because inserting at the start would shift the end by
        // one. With nothing selected the caret is drawn instead.
        var (start, length) = field.Selection.GetOffsetAndLength(field.Text.Length);
        return length == 0
            ? field.Text.Insert(field.CaretIndex, "|")
            : field.Text.Insert(start + length, "]").Insert(start, "[");
    }

    /// <summary>
    /// Plays one step: a key name is pressed, with ctrl or shift held if it is prefixed, and
    /// anything else is typed. "Left" and "Right" are short for the arrow keys.
    /// </summary>
    private void Act(string step)
    {
        var (modifier, key) = step.Split('+') switch
        {
            ["ctrl", var name] => (Key.LeftCtrl, name),
            ["shift", var name] => (Key.LeftShift, name),
            _ => ((Key?)null, step),
        };
        // Parsing minds the case, so "x" is typed although "A" after "ctrl+" is a key.
        // Enum.TryParse also takes plain numbers, so a step of digits would count as a key and not
        // as text.
        if (modifier is null && !Enum.TryParse<Key>(key + (key is "Left" or "Right" ? "Arrow" : ""), out _))
        {
            _player.Type(key);
            return;
        }

        // The modifier goes down before the key and comes up after it, so that the press is seen
        // while it is held.
        if (modifier is { } held)
            _player.Devices.Set(held, true);
        _player.Press(Enum.Parse<Key>(key + (key is "Left" or "Right" ? "Arrow" : "")));
        if (modifier is { } lifted)
            _player.Devices.Set(lifted, false);
        _player.WaitFrames();
    }
}
