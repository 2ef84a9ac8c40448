using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>A game closed with the first crate in hand, and continued: the quest at its second step, and its page on request.</summary>
public static class ContinuedQuestTour
{
    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        new TutorialPlayer(player).GrabTheCrate();
        player.Relaunch();
        player.ContinueGame();

        var driver = player.World.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>()!;
        player.WaitUntil("the tutorial has begun", () => driver.IsInitialized);
        player.Wait(1f);
        player.Photograph("the first quest continued");

        player.Press(Key.H);
        player.WaitUntil("the page shows", () => player.See<TutorialPopUp>().IsShowed);
        player.Wait(0.6f);
        player.Photograph("its page, asked for");
        player.Click("Tutorial/gotIt");
    }
}
