using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The letter at the garden gate, which leads to naming the laundry, and the car in which it is too early to sleep.</summary>
public static class HomeTour
{
    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        FindTheLetter(player);
        player.Photograph("envelope");

        player.Interact();
        player.Wait(1f);
        player.Photograph("letter");
        player.Click("Letter/enterName");
        player.Wait(1f);
        player.Photograph("letter naming");
        player.Press(Key.Escape);
        player.Wait(1f);

        player.UseTheCar();
        player.Wait(0.5f);
        player.Photograph("car");
    }

    /// <summary>The letter is there only once its quest has been started, so this starts it.</summary>
    public static void FindTheLetter(Player player)
    {
        var letter = player.Find<LetterView>();
        letter.StartQuestLetter();
        player.WalkTo(letter.Owner.Position + new Vector3(0.3f, 0f, -1.2f));
        player.LookAt(letter.Owner.Position + Vector3.Up * 0.1f);
    }
}
