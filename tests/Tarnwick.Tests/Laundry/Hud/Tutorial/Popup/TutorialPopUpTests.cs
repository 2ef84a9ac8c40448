/*
 * Tests the tutorial window in a running game: turning its pages, holding the game still while it
 * is open, and keeping a request that comes while something else holds the game. The constructor
 * starts the game and clears away any window that opened by itself, so each test begins with the
 * game running. Input goes through the player's keys, pad, clicks and touches, with waits for the
 * window to react. Time.Scale is the common measure, 0 while the game is held and 1 when it runs.
 */
using Tarnwick.Content.Screens.Tutorial;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Hud.Tutorial.Popup;

namespace Tarnwick.Tests.Laundry.Hud.Tutorial.Popup;

public sealed class TutorialPopUpTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    private readonly TutorialPopUp _popup;

    public TutorialPopUpTests()
    {
        _player.StartFrom(new());
        _player.Wait(0.5f);
        _popup = _player.See<TutorialPopUp>();

        // Whatever the game opened by itself at the start is out of the way.
        if (_popup.IsShowed)
            _popup.Hide();
        // Gives the closing time to finish, so that a test's first request is not taken as one
        // made while the game stands still.
        _player.Wait(0.5f);
    }

    /// <summary>
    /// Each row holds the number of pages, the presses to the right, and whether the left and right
    /// buttons should show. The last row presses 5 times in 3 pages and must stay on the last page.
    /// </summary>
    public static TheoryData<int, int, bool, bool> Pages => new()
    {
        { 0, 0, false, false },
        { 1, 0, false, false },
        { 3, 0, false, true },
        { 3, 1, true, true },
        { 3, 2, true, false },
        { 3, 5, true, false },
    };

    public void Dispose() => _player.Dispose();

    [Theory]
    [MemberData(nameof(Pages))]
    public void ThePageButtonsShowOnlyWhereThereIsAPageToTurnTo(int pages, int rightPresses, bool left, bool right)
    {
        var kit = KitOf(pages);
        _popup.ShowTutorial(kit);
        _player.Wait(0.5f);

        for (var i = 0; i < rightPresses; i++)
        {
            _player.Press(Key.RightArrow);
            _player.Wait(0.4f);
        }

        // The page expected is held to the last one: 5 presses with 3 pages give 2. With no pages
        // it is 0, but the content is then not read and the phrase key must be null.
        var page = Math.Min(rightPresses, Math.Max(0, pages - 1));
        Assert.Equal((left, right), (_popup.ButtonLeft.IsActive, _popup.ButtonRigth.IsActive));
        // The window opens and stops the game even when the kit has no pages.
        Assert.Equal((true, 0f), (_popup.IsShowed, Time.Scale));
        Assert.Equal(pages == 0 ? null : kit.Content[page].DescriptionTerm.Key, _popup.DescriptionLocalize.Phrase.Key);
    }

    [Fact]
    public void TheLeftKeyAndTheLeftButtonTurnBack()
    {
        _popup.ShowTutorial(TutorialKits.PlaceDevice);
        _player.Wait(0.5f);
        _player.Press(GamepadButton.DpadRight);
        _player.Wait(0.4f);
        _player.Press(Key.RightArrow);
        _player.Wait(0.4f);

        _player.Press(Key.LeftArrow);
        _player.Wait(0.4f);
        // The button is clicked directly and checked without a wait, so the index and both buttons
        // must be up to date when the click returns.
        _popup.ButtonLeft.OnClicked();

        Assert.Equal((0, false, true), (_popup.HorizontalSelector.Index, _popup.ButtonLeft.IsActive, _popup.ButtonRigth.IsActive));
    }

    [Theory]
    [InlineData("Got it")]
    [InlineData("escape")]
    [InlineData("back")]
    public void OpeningStopsTheGameAndClosingStartsItAgain(string how)
    {
        _popup.ShowTutorial(TutorialKits.Cassa);
        // Checked before any wait: the game is stopped by the time ShowTutorial returns, not when
        // the window has finished opening.
        Assert.Equal((0f, true), (Time.Scale, _player.See<IPauseHandler>().IsPaused));
        _player.Wait(0.5f);
        Assert.True(_player.Sees("Customers queue at the register"));

        if (how == "Got it")
            _player.Click(how);
        else if (how == "escape")
            _player.Press(Key.Escape);
        else
            _player.Press(GamepadButton.East);
        _player.Wait(0.5f);

        Assert.Equal((1f, false, false), (Time.Scale, _player.See<IPauseHandler>().IsPaused, _popup.IsShowed));
        Assert.False(_player.Sees("Customers queue at the register"));
    }

    [Theory]
    [InlineData("pause menu")]
    [InlineData("another tutorial")]
    public void OfTheRequestsMadeWhileTheGameStandsStillOnlyTheLastOpensOnceItRuns(string holder)
    {
        // Either holder stops the game first, so the two requests that follow cannot open at once.
        if (holder == "pause menu")
            _player.Press(Key.Escape);
        else
            _popup.ShowTutorial(TutorialKits.Cleaning);
        _player.Wait(0.5f);

        _popup.ShowTutorial(TutorialKits.Cassa);
        // Replaces the waiting request for Cassa, as there is room for only one.
        _popup.ShowTutorial(TutorialKits.RepairMachines);
        _player.Wait(0.5f);
        Assert.True(_popup.IsWaiting);
        Assert.NotSame(TutorialKits.RepairMachines, _popup.CurrentContent);

        // Escape closes whichever window holds the game, and the waiting tutorial then opens by
        // itself.
        _player.Press(Key.Escape);
        _player.Wait(1f);

        Assert.Equal((TutorialKits.RepairMachines, true, false), (_popup.CurrentContent, _popup.IsShowed, _popup.IsWaiting));
        Assert.True(_player.Sees("Machines wear out"));
        Assert.Equal(0f, Time.Scale);

        // After this the game must run with no window open, which shows that the replaced request
        // was not kept for later.
        _player.Press(Key.Escape);
        _player.Wait(1f);
        Assert.Equal((1f, false), (Time.Scale, _popup.IsShowed));
    }

    [Fact]
    public void APageAskedForOnTheWayToTheMenuDoesNotStopTheLoad()
    {
        _player.See<ILoadingHandler>().LoadScene(SceneNames.MainMenu);
        // Asked for while the scene is being left. If it stopped the game here, the load could
        // stall or the menu could start with time at 0.
        _popup.ShowTutorial(TutorialKits.Movement);

        _player.WaitForLoading();

        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void HidingAWindowThatIsNotOpenLeavesThePauseMenuHoldingTheGame()
    {
        _player.Press(Key.Escape);
        _player.Wait(0.5f);

        // The window was never opened, so hiding it must not release the pause that belongs to the
        // menu.
        _popup.THide();
        _player.Wait(0.5f);

        Assert.Equal((0f, true), (Time.Scale, _player.Sees("Continue")));
    }

    [Theory]
    [InlineData("finger")]
    [InlineData("key")]
    public void TheQuestionButtonBesideTheListOpensTheTutorialAgain(string how)
    {
        var scene = _player.World.Scenes.Active;
        var holder = scene.Container.Instantiate(new Template("Question", root => QuestionButtons.QuestionButton(root)), scene.Root);
        // The button starts out inactive, so a search of active objects alone would return null.
        var button = holder.GetInChildren<Button>(includeInactive: true)!;
        button.Clicked += () => _popup.ShowTutorial(TutorialKits.Cleaning);
        _player.Wait(0.3f);
        // The template leaves the button hidden, and the test has to switch it on before it can be
        // pressed.
        Assert.False(button.Owner.IsActive);

        button.Owner.SetActive(true);
        _player.Wait(0.3f);
        // A touch at the button's centre and the H key must lead to the same click.
        if (how == "finger")
            _player.TouchAt(button.Rect.ScreenRect.Center);
        else
            _player.Press(Key.H);
        _player.Wait(0.5f);

        Assert.Equal((TutorialKits.Cleaning, true), (_popup.CurrentContent, _popup.IsShowed));
    }

    /// <summary>
    /// Takes the first pages of the movement tutorial. Take returns fewer without an error, so that
    /// tutorial needs at least three pages for the table above to hold.
    /// </summary>
    private static TutorialKit KitOf(int pages) => new() { Content = [.. TutorialKits.Movement.Content.Take(pages)] };
}
