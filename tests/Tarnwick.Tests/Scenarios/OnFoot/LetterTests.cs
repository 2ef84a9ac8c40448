using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios.OnFoot;

public sealed class LetterTests
{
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

        player.Press(Key.Escape);
        player.Wait(1f);
        Assert.False(player.Sees("My dear,"));
        Assert.True(Vector3.Distance(player.Eyes.Position, player.Position) < 2f);

        player.Interact();
        player.Wait(1f);
        Assert.Equal(0f, Vector3.Distance(player.Eyes.Position, letter.CameraLetter.Owner.Position), 0.01f);

        letter.OnCreateNameEvent();
        player.Press(Key.Escape);
        Assert.False(letter.Model.IsActive || letter.InteractCollider.Enabled);
        Assert.True(letter.ExitDoor.InteractCollider.Enabled);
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
}
