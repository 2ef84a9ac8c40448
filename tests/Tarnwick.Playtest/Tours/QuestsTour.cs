/*
 * Starts a new game, dismisses its first tutorial page, then photographs the quest list and the
 * crate's marker, first near the crate and then with the gaze turned away. The waits on tutorial
 * state come first, since each picture needs the step before it to have finished.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>A new game's first moments: the page on walking, then the quest list and the marker over the first crate.</summary>
public static class QuestsTour
{
    public static void Play(Player player)
    {
        player.StartNewGame();
        player.WaitUntil("the first page shows", () => player.See<TutorialPopUp>().IsShowed);
        player.Wait(0.6f);
        player.Photograph("the movement page");

        player.Click("Tutorial/gotIt");
        var driver = player.World.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>()!;
        player.WaitUntil("the tutorial has begun", () => driver.IsInitialized);
        player.Wait(1f);
        player.Photograph("the quest list");

        var boxes = player.See<IBoxesService>();
        // The first view in the service's list is taken as the crate, so at least one box must
        // exist by now; an empty list would throw.
        var crate = boxes.GetView(boxes.GetViews()[0].Guid)!;
        player.WalkTo(crate.Owner.Position + new Vector3(4f, 0f, -2.5f) with { Y = 0f });
        player.LookAt(crate.Owner.Position + new Vector3(0f, 0.2f, 0f));
        player.Wait(1f);
        player.Photograph("the marker over the crate");

        // Only the gaze moves, toward the entrance, so that the crate is pointed at by the arrow
        // instead of being looked at.
        player.LookAt(SitePlan.Entrance + new Vector3(-2f, 1.2f, 0f));
        player.Wait(1f);
        player.Photograph("the arrow toward the crate");
    }
}
