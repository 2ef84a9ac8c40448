/*
 * Plays through the game's screens as a player would, with clicks and keys, and checks pausing,
 * leaving, fading, the end of the game, loading, links and the resolution list. Tests set in play
 * begin with InANewGame, which returns a Player past the first page, and use Pause to open the
 * pause menu. Pause also serves as a closing check, since it fails if the game no longer answers
 * the pause key.
 */
using Tarnwick.Content.Application;
using Tarnwick.Content.Screens.Shared;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Screens.Fading;
using Tarnwick.Laundry.Framework.Screens.GameOver;
using Tarnwick.Laundry.Framework.Screens.Loading;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

public sealed class ScreenTests
{
    [Theory]
    [InlineData("continue")]
    [InlineData("pause key")]
    [InlineData("back key")]
    public void EveryWayOutOfThePauseMenuResumesTheGame(string way)
    {
        using var player = InANewGame();
        Pause(player);
        Assert.Equal(0f, Time.Scale);

        if (way == "continue")
            player.Click("Continue");
        else if (way == "pause key")
            player.Press(Key.Escape);
        else
            player.Press(GamepadButton.East);
        player.Wait(0.3f);

        Assert.Equal(1f, Time.Scale);
        Assert.False(player.Sees("Paused"));
    }

    /// <summary>
    /// The case without clicks relaunches straight from the pause menu, so ending the game there
    /// has to save as well.
    /// </summary>
    [Theory]
    [InlineData("Save and quit")]
    [InlineData("Main menu", "Save and leave")]
    [InlineData]
    public void LeavingTheGameAnyWaySavesIt(params string[] clicks)
    {
        using var player = InANewGame();
        // Moving on a day makes the state differ from a new game, so seeing "Day 2" after the
        // relaunch proves that it was saved.
        player.See<DayWrapper>().AddDayNext();
        Pause(player);

        foreach (var control in clicks)
            player.Click(control);
        player.Relaunch();

        player.WaitToSee("Day 2");
    }

    [Fact]
    public void AFadeHoldsThePauseKeyAndEndsEvenIfItsActionFails()
    {
        using var player = InANewGame();
        var cover = player.See<Fader>().BlackOutImage;
        float? coverage = null;
        // The action records how opaque the cover is when it runs and then throws, which tests
        // both the moment it is called and what follows a failure.
        player.See<FadeHandler>().PlayFade(() =>
        {
            coverage = cover.Color.A;
            throw new InvalidOperationException("Lost on the way.");
        });

        player.Press(Key.Escape);
        Assert.False(player.Sees("Paused"));
        // The exception reaches the test through Wait as a PlaytestException. The second wait
        // gives the fade time to finish.
        var failure = Assert.Throws<PlaytestException>(() => player.Wait(1f));
        player.Wait(1f);

        Assert.Contains("Exception during faded action: ", failure.Message);
        // The cover was fully opaque while the action ran and is fully clear at the end, despite
        // the failure.
        Assert.Equal((1f, 0f), (coverage, cover.Color.A));
        Pause(player);
    }

    [Fact]
    public void TheEndOfTheGameCannotBeDismissedAndGoesBackToTodaysSnapshot()
    {
        using var player = InANewGame();
        var name = player.See<NameWrapper>();
        // The snapshot comes before the renaming, so going back has to undo "Ruined" and restore
        // the first name.
        player.See<IPlayerDataHandler>().MakeSnapshot();
        name.SetNewName("Ruined");

        player.See<EndGamePopUp>().Show();
        player.Wait(0.5f);
        // If this key closed the popup, the click on its button below would fail.
        player.Press(Key.Escape);
        player.Click("Go back a day");
        player.WaitForLoading();

        // The snapshot was made in the first quest, which goes on without its page.
        player.Wait(1f);
        Assert.False(player.See<TutorialPopUp>().IsShowed);

        // The wrapper is looked up again, because the one held in the variable was taken before
        // the load.
        Assert.Equal("Laundry", player.See<NameWrapper>().Name);
        Pause(player);
    }

    [Fact]
    public void TheLoadingScreenShowsEachTipInTurnAndGoesAwayAfterARefusedLoad()
    {
        using var player = new Player();
        var screen = player.World.Scenes.Persistent.Root.GetAllInChildren<LoadingScreenPresenter>(includeInactive: true).Single();
        List<string?> tips = [];

        // One load is refused for each tip in the list, so equal sorted lists at the end mean that
        // each tip came up exactly once.
        foreach (var _ in LoadingScreen.Tips.Content)
        {
            tips.Add(screen.AdviceLocalizationText.Phrase.Key);
            player.See<ILoadingHandler>().LoadScene("nowhere");
            // The first wait reports the refused load as an exception; the second must then end
            // normally, with the loading screen out of the way.
            Assert.Throws<PlaytestException>(player.WaitForLoading);
            player.WaitForLoading();
        }

        Assert.Equal(LoadingScreen.Tips.Content.Order(), tips.Order());
        Assert.True(player.CanClick("New game"));
    }

    [Fact]
    public void OnlyALinkThatIsSetAndWouldOpenHasAButton()
    {
        HeadlessMachine machine = new();
        // The file is written before the Player is created, so that the launch finds it. The store
        // link uses the file scheme and ends in a control character, so it must get no button,
        // while the chat link gets one.
        machine.Files[PublisherInstaller.FileName] =
            """{ "ChatGroup": "https://chat.example/tarnwick", "StorePage": "file:///etc/passwd\u0007" }""";
        using var player = new Player(machine);

        player.Click("Community chat");

        Assert.Equal([new("https://chat.example/tarnwick")], machine.Browser.OpenedPages);
        Assert.False(player.Sees("Store page"));
    }

    [Fact]
    public void TheResolutionListFollowsADraggedWindow()
    {
        using var player = new Player();
        player.Click("Settings");
        player.Click("Graphics");

        // A size that the window was dragged to must turn up in the open list as an entry that can
        // be clicked.
        player.Machine.Display.Resolution = new(1333, 777);
        player.Click("1333x777");
        player.Click("1600x900");

        Assert.Equal(new(1600, 900), player.Machine.Display.Resolution);
        Assert.False(player.Sees("Monitor"));
    }

    /// <summary>
    /// The caller owns the returned Player and has to dispose of it.
    /// </summary>
    private static Player InANewGame()
    {
        Player player = new();
        player.Click("New game");
        player.WaitForLoading();
        player.ReadTheFirstPage();
        return player;
    }

    private static void Pause(Player player)
    {
        player.Press(Key.Escape);
        // The menu does not count as open until its button can be clicked, so callers can act at
        // once.
        player.WaitUntil("the pause menu is open", () => player.CanClick("Continue"));
    }
}
