/*
 * Photographs the door sign and the HUD once for each DeviceKind, switching the player's device
 * within one running game.
 */
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The door sign and the HUD's buttons, as each kind of device shows them.</summary>
public static class ControlsTour
{
    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        // The aim is taken 0.35 below the first sign's origin, and worked out once, as the sign
        // stays put for all devices.
        var sign = player.World.Scenes.Active.Root.GetAllInChildren<SignView>()[0].Owner.Position + Vector3.Down * 0.35f;
        player.WalkTo(WalkingTour.BeforeTheDoors);
        foreach (var device in Enum.GetValues<DeviceKind>())
        {
            player.PlaysWith = device;
            player.InteractWith(sign);
            player.Wait(1.5f);
            player.Photograph($"{device}, at the sign");

            player.Press(Shortcut.FirstAction);
            player.Photograph($"{device}, with the wrench");
            // The second press puts the wrench away again, so the next device starts from the same
            // state.
            player.Press(Shortcut.FirstAction);
        }
    }
}
