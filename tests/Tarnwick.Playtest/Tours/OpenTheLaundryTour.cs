using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The quest that sends a new player to the door sign: its words, and its marker with the doors shut and open.</summary>
public static class OpenTheLaundryTour
{
    public static void Play(Player player, string language)
    {
        player.Click("Settings/title");
        player.Click("Language");
        player.Click(language);
        player.Click("Close");
        player.StartNewGameAndReadTheFirstPage();
        var walk = new TutorialPlayer(player);
        walk.GrabTheCrate();
        walk.ShelveTheCrate();
        walk.BinTheBox();
        var doorway = player.Find<DoorwayObject>();
        walk.GoTo(Player.OutsideTheDoors + new Vector3(0f, 0f, -1.2f));
        player.LookAt(WalkingTour.BeforeTheDoors + new Vector3(0f, 1.5f, 1.6f));
        doorway.CloseDoors();
        player.Wait(1.5f);
        player.Photograph("the sign quest, doors shut");
        doorway.OpenDoorsOutside();
        player.Wait(1.5f);
        player.Photograph("the sign quest, doors open onto the street");
    }
}
