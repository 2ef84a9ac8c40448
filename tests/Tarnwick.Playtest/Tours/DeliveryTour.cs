/*
 * Starts with one delivery of a washer and bleach under way, skips the wait, and photographs the
 * boxes as they reach the bay. The box of goods is then picked up, carried to the bin and dropped
 * in, and the machine's box is photographed last. Box views are looked up through the boxes
 * service, and the player is teleported between spots, not walked.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>A paid order is sped up with energy, its boxes drop into the bay by the kerb, and one is carried off and binned.</summary>
public static class DeliveryTour
{
    private static readonly Vector3 Bay = new(-4.9f, 0f, -2.8f);
    private static readonly Vector3 Bin = new(-8.3f, 0.9f, -3.1f);

    public static void Play(Player player)
    {
        player.StartFrom(new() { TimeOfDay = 0.3f, IsOpen = true, Deliveries = [[MachineItems.Washers[1], ConsumableItems.Bleach]] });
        Stand(player, Bay + new Vector3(-0.6f, 0f, 2.7f), 170f);
        player.LookAt(Bay + new Vector3(0f, 0.4f, 0f));
        player.Wait(0.3f);
        player.Photograph("a delivery on its way");

        player.Press(Shortcut.SkipDelivery);
        // This wait needs a moment with exactly one box, so it relies on the two landing apart.
        player.WaitUntil("the first box is in the bay", () => Boxes(player).Count == 1);
        player.Wait(0.3f);
        player.Photograph("boxes dropping into the bay");
        player.WaitUntil("both boxes are in the bay", () => Boxes(player).Count == 2);
        player.Wait(2f);
        player.Photograph("a delivery in the bay");

        // Both views are picked out before either box is touched; Single throws unless there is
        // exactly one of each kind.
        var goods = Boxes(player).OfType<ConsumablesBoxView>().Single();
        var machine = Boxes(player).OfType<FurnitureBoxView>().Single();
        Stand(player, goods.Owner.Position + new Vector3(0.6f, 0f, 1.6f), 200f);
        player.LookAt(goods.Owner.Position + Vector3.Up * 0.2f);
        player.HoldInteract(0.8f);
        player.LookAt(goods.Owner.Position + new Vector3(0f, -0.2f, 1.5f));
        player.Wait(0.5f);
        player.Photograph("carrying a box of goods");

        // The -0.9 cancels the height of the bin's aiming point, 0.9, so the player stands at Y 0.
        Stand(player, Bin + new Vector3(0.9f, -0.9f, 1.8f), 200f);
        player.LookAt(Bin);
        player.Wait(0.4f);
        player.Photograph("a box over the bin");
        player.Interact();
        player.Wait(0.35f);
        player.Photograph("into the bin");

        Stand(player, machine.Owner.Position + new Vector3(-0.4f, 0f, 1.9f), 170f);
        player.LookAt(machine.Owner.Position + Vector3.Up * 0.5f);
        player.Wait(0.4f);
        player.Photograph("a boxed machine");
    }

    private static List<BoxView> Boxes(Player player)
    {
        var boxes = player.See<IBoxesService>();
        // The service is asked afresh on each call, so the waits above see boxes as they arrive.
        return [.. boxes.GetViews().Select(saved => boxes.GetView(saved.Guid)!)];
    }

    private static void Stand(Player player, Vector3 at, float yaw)
    {
        player.See<TeleportHandler>().TeleportImmediate(at, Quaternion.FromEuler(0f, yaw, 0f), player.See<IPlayer>());
        player.Wait(0.2f);
    }
}
