using Tarnwick.Content.Models.People;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// A busy morning with staff of every kind: the doorway as they come in and once they have gone to their places, the room
/// from the player's eyes in the middle of it, then a customer tipping at the counter, seen from behind it.
/// </summary>
public static class CrowdTour
{
    public static void Play(Player player)
    {
        player.Machine.Log.IsExpected = message => message == "REJECTED!!!11";
        player.StartFrom(new()
        {
            Level = 3,
            TimeOfDay = 0.1f,
            IsOpen = true,
            Employees = new Dictionary<EmployeeType, int> { [EmployeeType.CASHINER] = 1, [EmployeeType.REPAIRER] = 1, [EmployeeType.CLEANER] = 1 },
            Edit = BusyLaundry.Edit,
        });
        var checkout = new SampleCheckout(player);
        var eye = SceneObject.Create("Eye").Add(new VirtualCamera { Priority = 10, FieldOfView = 60f }).Owner;
        eye.Position = SitePlan.Entrance + new Vector3(0.4f, 1.9f, 5.6f);
        eye.LookAt(SitePlan.Entrance + new Vector3(0f, 0.9f, 0.6f));
        player.Wait(9f);
        player.Photograph("crowd staff come in");
        player.Wait(20f);
        player.Photograph("crowd staff at their places");

        // The player stands on the way in, and looks back at the door as people come and go.
        eye.Destroy();
        player.WalkByTheDoorsTo(SitePlan.Entrance + new Vector3(0.7f, 0f, 2.4f));
        player.LookAt(SitePlan.Entrance + new Vector3(0f, 1.5f, 0f));
        player.Wait(8f);
        player.Photograph("crowd the player on the way in");

        // Behind the counter, the player serves the first in the queue, who then tips.
        var register = player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
        var queue = register.QueueHandler!;
        player.WaitUntil("a customer queues", () => queue.GetFirst() is IOrderOwner owner && checkout.Orders.GetOrder(owner) is null, 120f);
        var head = (IOrderOwner)queue.GetFirst()!;
        checkout.Place(head, [[WashingMachineType.COTTON]]);
        player.WalkTo(register.Owner.PointToWorld(new(-0.6f, 0f, -1.8f)));
        player.InteractWith(register.Owner.PointToWorld(new(0f, 1f, 0f)));
        player.WaitUntil("the checkout opens", () => checkout.Popup.IsShowed, 30f);
        checkout.Popup.MachineItemStack.Elements[0].OnClick();
        player.Wait(0.5f);
        checkout.Popup.ProcessOrderButtonWidget.Behavior.OnClicked();
        var clips = head.Transform.Require<ClipPlayer>();
        player.WaitUntil("the customer tips", () => clips.Current?.Motion == PersonClips.GiveTip, 20f);
        player.Wait(0.5f);
        player.Photograph("crowd a tip at the counter");
    }
}
