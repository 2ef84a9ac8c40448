using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The first quest left in the middle of shelving, by the pause menu, and continued: the shelf's marker alone, then with the
/// crate taken up again at the kerb, and the bin's alone once the crate is empty.
/// </summary>
public static class ContinuedShelvingTour
{
    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        var walk = new TutorialPlayer(player);
        var shelf = walk.ShelveTheCrate(units: 1);
        player.Press(Key.Escape);
        player.LeaveToMenu();
        player.ContinueGame();
        player.Wait(1f);

        player.LookAt(shelf.Owner.Position + Vector3.Up * 0.3f);
        player.Photograph("shelving continued, the shelf's marker");
        var crate = walk.GrabTheCrate();
        player.LookAt(crate.Owner.Position + (Player.OutsideTheDoors - crate.Owner.Position).Flat.Normalized * 4f);
        player.Photograph("shelving continued, the crate taken up again");
        walk.ShelveTheCrate();
        player.Wait(1f);
        player.LookAt(player.Find<TrashCanView>().Owner.Position);
        player.Photograph("shelving continued, tidy up");
    }
}
