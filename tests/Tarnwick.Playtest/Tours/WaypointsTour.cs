/*
 * Hangs a beacon and an arrow on the door sign and photographs them as the player faces the sign,
 * turns from it and stands beside it. Both are then switched off, and a second beacon is shown
 * over a rack indoors. The points to look at are worked out from where the eyes and the sign are
 * at that moment, so they have to follow the walk.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Screens.Waypoints;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// A beacon on the door sign: over it, at the screen's edge when the player turns away, on the compass, and the centre arrow;
/// then one over the rack indoors.
/// </summary>
public static class WaypointsTour
{
    public static void Play(Player player)
    {
        player.StartNewGame();
        var sign = player.See<LaundrySetup>().OpenedSign.Owner;
        var beacon = Beacons.Beacon(sign, "Sign beacon", Vector3.Zero);
        // Made together with the beacon but switched on only for its own picture, further down.
        var arrow = Beacons.Arrow(sign, "Sign arrow");
        beacon.SetActive(true);
        player.Wait(0.5f);
        player.Photograph("from the house");

        player.WalkTo(Vector3.Lerp(player.Position, WalkingTour.BeforeTheDoors, 0.6f));
        player.LookAt(sign.Position + Vector3.Down * 0.36f);
        player.Wait(0.3f);
        player.Photograph("on screen");

        // Five units from the eyes, directly opposite the sign, then three to the right. With the
        // eyes at 0, 0 and the sign at 0, 10, the view goes to 3, -5.
        var away = player.Eyes.Position + (player.Eyes.Position - sign.Position).Flat.Normalized * 5f;
        player.LookAt(away + Vector3.Right * 3f);
        player.Wait(0.3f);
        player.Photograph("behind, edge arrow");

        // The cross product with Up is level and at right angles to the line to the sign, so the
        // sign ends up square to one side.
        var side = player.Eyes.Position + Vector3.Cross(sign.Position - player.Eyes.Position, Vector3.Up).Flat.Normalized * 5f;
        player.LookAt(side);
        player.Wait(0.3f);
        player.Photograph("beside, edge arrow and compass");

        arrow.SetActive(true);
        player.Wait(0.3f);
        player.Photograph("centre arrow");

        // Both go off before the rack's beacon is made, so that nothing of the sign is left in the
        // last picture.
        beacon.SetActive(false);
        arrow.SetActive(false);
        player.Wait(0.3f);
        player.Photograph("hidden again");

        var rack = player.Find<RackView>().Owner;
        Beacons.Beacon(rack, "Rack beacon", Vector3.Up * 2.1f).SetActive(true);
        // Goes to the front of the doors first, so that the next walk leads straight in through
        // them.
        player.WalkTo(WalkingTour.BeforeTheDoors);
        player.WalkTo(SitePlan.Entrance + Vector3.Forward * 1.8f);
        player.LookAt(rack.Position + Vector3.Up * 1.2f);
        player.Wait(0.3f);
        player.Photograph("indoors, over the rack");
    }
}
