using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>A dryer carried with the eyes level, then put down on a spot that is refused, and the word that says why.</summary>
public static class RefusedPlacementTour
{
    public static void Play(Player player, string language)
    {
        player.Click("Settings/title");
        player.Click("Language");
        player.Click(language);
        player.Click("Close");
        player.Reads = Reading.In(Languages.All.Single(each => language.StartsWith(each.EnglishName, StringComparison.Ordinal)).Code);
        BuildingTour.Enter(player);
        player.See<TeleportHandler>().TeleportImmediate(BuildingTour.Standing, Quaternion.Identity, player.See<IPlayer>());
        player.Wait(0.5f);
        player.LookAt(BuildingTour.Dryer + Vector3.Up * 0.5f);
        player.HoldInteract(0.8f);
        player.WaitUntil("the dryer is in hand", () => player.CanPress(Shortcut.Cancel), withinSeconds: 1f);

        player.LookAt(BuildingTour.Standing + new Vector3(-1.2f, 1.65f, 4f));
        player.Wait(0.4f);
        player.Photograph("carried with the eyes level");

        // Half across the washer that stands first at the back wall.
        player.LookAt(new(-1.75f, 0f, 5.9f));
        player.Wait(0.4f);
        player.Photograph("on a refused spot");
        player.Interact();
        player.Wait(0.3f);
        player.Photograph("refused, with its word");
    }
}
