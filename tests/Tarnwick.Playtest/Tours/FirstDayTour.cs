using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>A new game's first day played through the tutorial, with a picture after each step of what the screen shows.</summary>
public static class FirstDayTour
{
    public static void Play(Player player)
    {
        var walk = new TutorialPlayer(player);
        player.StartNewGame();
        foreach (var (step, play, _) in walk.FirstDay())
        {
            play();
            player.Wait(0.5f);
            player.Photograph(step);
        }
    }
}
