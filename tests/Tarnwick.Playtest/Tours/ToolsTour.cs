/*
 * Starts a laundry from an edited save, with one washer full of coins, one broken and four pieces
 * of litter, and then uses the tools on them in turn. Places are worked out from the middle of the
 * room, and StepTo puts the player at each before the view is aimed. The identifiers of the two
 * washers are filled in while the save is edited and are used afterwards to find the washers in
 * the running game.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The coin collector emptying a washer of the catalogue, the wrench mending a broken one, and litter swept off the floor,
/// in a laundry saved with those two washers and that litter.
/// </summary>
public static class ToolsTour
{
    private static readonly Vector3 Middle = WalkingTour.MiddleOfTheRoom;
    private static readonly Vector3 Stand = Middle - new Vector3(0f, 0f, 0.6f);
    /// <summary>
    /// Looked at for a moment after a tool is taken out, so that the view swings off the washer and
    /// back before the picture.
    /// </summary>
    private static readonly Vector3 Aside = Middle + new Vector3(-3f, 1.5f, -1f);

    public static void Play(Player player)
    {
        // The second piece is the one aimed at below: seen from Stand it lies 0.7 to the side and
        // 1.3 ahead, about 1.5 away.
        Vector3[] litter =
        [
            Middle + new Vector3(-0.9f, 0f, 0.5f), Middle + new Vector3(0.7f, 0f, 0.7f),
            Middle + new Vector3(0.1f, 0f, 0.25f), Middle + new Vector3(-0.3f, 0f, 1.1f),
        ];
        // The other washer stands 1.1 to the right of this one, so the two are at -0.55 and 0.55,
        // evenly about the middle of the room.
        var full = Middle + new Vector3(-0.55f, 0f, 2f);
        // Empty until Edit has run inside StartFrom, so neither may be used to look up a washer
        // before that call.
        var (paid, broken) = (Guid.Empty, Guid.Empty);
        player.StartFrom(new()
        {
            Money = 640,
            Edit = records =>
            {
                paid = records.AddWasher(MachineItems.Washers[2], full, coins: 1840);
                // A durability of zero is what makes this washer the broken one; it has no coins,
                // so only the other can be emptied.
                broken = records.AddWasher(MachineItems.Washers[7], full + (Vector3.Right * 1.1f), coins: 0, durability: 0f);
                records.GetData<TrashData>().Positions = [.. litter];
                records.GetData<QuestData>().CompleteQuest(MobileButtonsSwitcherWidget.CashCleanerQuest);
            },
        });
        // The save already marks the quest as completed; the signal announces it as well to
        // whatever listens in the running game.
        SignalsHub.DispatchAsync(new QuestCompletedSignal(MobileButtonsSwitcherWidget.CashCleanerQuest));
        StepTo(player, Stand);

        player.LookAt(litter[1] + Vector3.Up * 0.05f);
        player.Wait(0.3f);
        player.Photograph("litter on the floor");
        // The picture is taken after the key is let go, 0.62 seconds into the sweep. The coins and
        // the repair are photographed inside While instead, with the key still down.
        player.While(Shortcut.Interact, () => player.Wait(0.62f));
        player.Photograph("sweeping up");
        player.Wait(1f);
        player.Photograph("swept");

        // Close enough to see the coins fly out of the slot into the collector's mouth.
        var aimAtCoins = player.Washer(paid).Owner.Position + new Vector3(0.05f, 0.7f, -0.2f);
        StepTo(player, full + new Vector3(-0.35f, 0f, -1.5f));
        player.LookAt(aimAtCoins);
        player.Press(Shortcut.SecondAction);
        player.Wait(0.6f);
        player.LookAt(Aside);
        player.LookAt(aimAtCoins);
        player.Photograph("coin collector in hand");
        player.While(Shortcut.Interact, () =>
        {
            player.Wait(2.4f);
            player.Photograph("collecting coins");
        });
        player.Wait(0.2f);
        player.Photograph("coins banked");

        // Close enough to see the smoke, the red lamp and the label go.
        var aimAtBroken = player.Washer(broken).Owner.Position + new Vector3(-0.05f, 0.75f, -0.25f);
        StepTo(player, player.Washer(broken).Owner.Position + new Vector3(-0.2f, 0f, -1.45f));
        player.Press(Shortcut.FirstAction);
        player.Wait(0.6f);
        player.LookAt(Aside);
        player.LookAt(aimAtBroken);
        var lamp = player.Washer(broken).Owner.GetInChildren<DeviceStatusLamp>()!;
        // The lamp blinks, so the picture waits for a moment when it is lit; if none comes within
        // a second, the tour fails.
        player.WaitUntil("the red lamp blinks on", () => lamp.Broken.IsActiveSelf, withinSeconds: 1f);
        player.Photograph("wrench in hand");
        player.While(Shortcut.Interact, () =>
        {
            player.Wait(2.1f);
            player.Photograph("repairing");
        });
        // The same key that took the wrench out puts it away, and the short wait catches it on its
        // way down.
        player.Press(Shortcut.FirstAction);
        player.Wait(0.15f);
        player.Photograph("putting the wrench away");
    }

    /// <summary>
    /// Moves the player at once instead of walking, and turns the body to the same heading each
    /// time, so callers aim with LookAt afterwards.
    /// </summary>
    private static void StepTo(Player player, Vector3 spot)
    {
        player.See<TeleportHandler>().TeleportImmediate(spot, Quaternion.Identity, player.See<IPlayer>());
        player.Wait(0.5f);
    }
}
