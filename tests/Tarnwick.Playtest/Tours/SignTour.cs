/*
 * Turns the door sign twice, from the pavement and then from inside, with pictures before, during
 * and after.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The door sign, turned from the pavement and turned back through the window.</summary>
public static class SignTour
{
    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        // Aims 0.36 below the sign's own position. The same point serves for both sides of the
        // door.
        var sign = player.See<LaundrySetup>().OpenedSign.Owner.Position + Vector3.Down * 0.36f;
        player.WalkTo(WalkingTour.BeforeTheDoors + Vector3.Right);
        player.LookAt(sign);
        player.Wait(0.3f);
        player.Photograph("outlined");

        player.Interact();
        // Kept very short so the picture catches the sign still in motion.
        player.Wait(0.1f);
        player.Photograph("swinging");

        player.WalkTo(WalkingTour.BeforeTheDoors);
        player.WalkTo(SitePlan.Entrance + Vector3.Forward * 1.8f);
        // Keeps the sign's X and stands at Z 1.8, inside the room.
        player.WalkTo(sign with { Z = 1.8f });
        player.InteractWith(sign);
        player.Wait(2f);
        player.Photograph("closed from indoors");
    }
}
