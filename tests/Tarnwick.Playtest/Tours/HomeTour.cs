using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The letter at the garden gate, and the car in which it is too early to sleep.</summary>
public static class HomeTour
{
    public static void Play(Player player)
    {
        player.StartNewGame();
        ShowLetter(player);

        var car = player.World.Scenes.Active.Root.GetInChildren<CarView>()!.Owner.Position;
        player.WalkTo(car + new Vector3(1.2f, 0f, -3.9f));
        player.LookAt(car + Vector3.Up * 0.8f);
        player.Photograph("car");
    }

    private static void ShowLetter(Player player)
    {
        var letter = player.World.Scenes.Active.Root.GetInChildren<LetterView>()!;
        letter.StartQuestLetter();
        player.WalkTo(letter.Owner.Position + new Vector3(-0.4f, 0f, -1.2f));
        player.LookAt(letter.Owner.Position + Vector3.Up * 0.1f);
        player.Photograph("envelope");
        letter.Interact();
        player.Wait(1f);
        player.Photograph("letter");
        player.Click("Letter/enterName");
        player.Wait(1f);
    }
}
