/*
 * Plays the letter from its discovery to its end: read, put down, taken on to the naming window,
 * and gone once a name exists, when the exit door can be used. The first two tests start a new
 * game and reach the letter through HomeTour; the language test starts from a default state and
 * shows the letter directly. Which camera has the higher priority tells who has the view, while
 * the model and the two interact colliders tell whether the letter is still to be dealt with.
 */
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.OnFoot;

public sealed class LetterTests
{
    /// <summary>
    /// English is left out, because the test that uses this list asserts that the English opening
    /// line is not in sight.
    /// </summary>
    public static TheoryData<string> Languages => ["ru", "it", "es", "fr", "de", "pt"];

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void TheLetterLooksAtTheLaundryUntilItIsPutDownAndIsGoneOnceThatHasAName(float readingSeconds)
    {
        using var player = new Player();
        player.StartNewGameAndReadTheFirstPage();
        var letter = player.Find<LetterView>();
        Assert.False(letter.Model.IsActive || letter.InteractCollider.Enabled);

        HomeTour.FindTheLetter(player);
        Assert.False(letter.ExitDoor.InteractCollider.Enabled);
        player.Interact();
        player.Wait(readingSeconds);
        Assert.True(player.Sees("My dear,"));
        player.Press(Key.Tab);
        // Leaves the tablet time to appear if the key had got through, so that the check below
        // cannot pass too early.
        player.Wait(0.6f);
        Assert.False(player.See<TabletPopUp>().IsShowed);

        player.Press(Key.Escape);
        player.Wait(1f);
        Assert.False(player.Sees("My dear,"));
        Assert.True(Vector3.Distance(player.Eyes.Position, player.Position) < 2f);

        player.Interact();
        player.Wait(1f);
        Assert.Equal(0f, Vector3.Distance(player.Eyes.Position, letter.CameraLetter.Owner.Position), 0.01f);

        // Tells the letter of a name directly, without the naming window, while the letter is
        // still open. Escape then puts it down for good.
        letter.OnCreateNameEvent();
        player.Press(Key.Escape);
        Assert.False(letter.Model.IsActive || letter.InteractCollider.Enabled);
        Assert.True(letter.ExitDoor.InteractCollider.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLetterLeadsToNamingAndOnlyANameEndsIt(bool confirms)
    {
        using var player = new Player();
        player.StartNewGameAndReadTheFirstPage();
        var letter = player.Find<LetterView>();
        var naming = player.See<PopUpLaundryName>();
        Heard ended = new();
        // Registered before the letter is found, so that a message sent too early is counted too.
        player.See<QuestSystem>().Messages.Register(ended, "Letter", "EndWriting");
        HomeTour.FindTheLetter(player);
        player.Interact();
        player.Wait(1f);

        player.Click("Letter/enterName");
        player.WaitUntil("the naming has opened", () => naming.IsShowed);
        Assert.False(player.Sees("My dear,"));
        // The letter's camera keeps the view while the name is typed, although the letter's text
        // has gone.
        Assert.True(letter.CameraLetter.Priority > player.See<MainCamera>().VirtualCamera.Priority);

        if (confirms)
        {
            NamingTour.Rename(player, "Foam");
            player.Click("Naming/confirm");
        }
        else
        {
            player.Press(Key.Escape);
        }

        player.WaitUntil("the naming has closed", () => !naming.IsShowed);
        player.WaitFrames(2);
        Assert.True(letter.CameraLetter.Priority < player.See<MainCamera>().VirtualCamera.Priority);
        // Escape gives (true, true, false), so the letter can be read again and the door stays
        // barred; a confirmed name gives (false, false, true).
        Assert.Equal((!confirms, !confirms, confirms), (letter.Model.IsActive, letter.InteractCollider.Enabled, letter.ExitDoor.InteractCollider.Enabled));
        Assert.Equal(confirms ? 1 : 0, ended.Count);

        // A second name later is only a new name: the letter has been dealt with once.
        letter.OnCreateNameEvent();
        // Holds in both cases: after a confirmed name the count is already 1 and must not rise,
        // and after Escape this is the first name, which takes it from 0 to 1.
        Assert.Equal(1, ended.Count);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLetterFitsTheSmallestWindow(string language)
    {
        using var player = new Player(new() { SystemLanguage = language, Display = new() { Resolution = new(1024, 600) } });
        player.StartFrom(new());
        player.Find<LetterView>().ShowLetter();
        player.Wait(0.5f);

        Assert.False(player.Sees("My dear,"));
        player.Photograph("letter");
        player.Click("Letter/enterName");
    }

    private sealed class Heard : IQuestMessageHandler
    {
        public int Count { get; private set; }

        public void OnMessage(QuestMessage message) => Count++;
    }
}
