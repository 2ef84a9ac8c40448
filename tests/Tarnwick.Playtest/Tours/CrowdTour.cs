/*
 * Photographs a staffed, open laundry and then a tip at the counter, in two separate games. The
 * first game is watched through a camera of the tour's own until that is destroyed and the
 * player's eyes take over. The second has no cashier, so the player can serve the head of the
 * queue, for whom SampleCheckout places a fixed order. Most steps wait for something to happen and
 * not for a set time, since people arrive when they will.
 */
using Tarnwick.Content.Models.People;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// A busy morning with staff of every kind: the doorway as they come in and once they have gone to their places, the room
/// from the player's eyes in the middle of it; then, on another morning, a customer tipping at the counter, seen from behind it.
/// </summary>
public static class CrowdTour
{
    public static void Play(Player player)
    {
        // This exact message counts as expected in the log; it is set before the game starts so
        // that it covers the start as well.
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
        var door = player.See<LaundrySetup>().PointLaundryEntrance.Position;
        // One member of staff within 1.5 of the entrance is enough; the half second after it lets
        // them come further into view.
        player.WaitUntil("the staff come in", () => player.StaffNear(door, 1.5f) > 0, withinSeconds: 40f);
        player.Wait(0.5f);
        player.Photograph("crowd staff come in");
        player.Wait(25f);
        player.Photograph("crowd doorway once the staff are in");
        eye.Position = SitePlan.Entrance + new Vector3(0.2f, 2.4f, 0.9f);
        eye.LookAt(SitePlan.Entrance + new Vector3(0f, 0.8f, 5.2f));
        player.Wait(0.3f);
        player.Photograph("crowd staff at their places");

        // The player stands on the way in, and looks at the first customer to pass close by.
        eye.Destroy();
        player.WalkByTheDoorsTo(SitePlan.Entrance + new Vector3(0.7f, 0f, 2.4f));
        player.LookAt(SitePlan.Entrance + new Vector3(0f, 1.5f, 0f));
        SceneObject? passer = null;
        // The condition keeps the body it found, so the player then looks at that same customer
        // and not at the result of a second search. The picture follows without a wait, as the
        // customer may be walking on.
        player.WaitUntil("a customer passes close by", () => (passer = CustomerNear(player, 1.1f)) is not null, withinSeconds: 90f);
        player.LookAt(passer!.Position + new Vector3(0f, 1.5f, 0f));
        player.Photograph("crowd a customer passing the player");

        // Behind the counter of a laundry without a cashier, the player serves the first in the queue, who then tips.
        player.Press(Key.Escape);
        player.LeaveToMenu();
        player.StartFrom(new() { Level = 3, TimeOfDay = 0.1f, IsOpen = true, Edit = BusyLaundry.Edit });
        // The new game has its own scene and services, so the checkout is made afresh, and the
        // register and queue are looked up only now.
        checkout = new SampleCheckout(player);
        var register = player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
        var queue = register.QueueHandler!;
        // Waits for a head of the queue who has no order yet, so that the order placed below is
        // the only one for that customer.
        player.WaitUntil("a customer queues", () => queue.GetFirst() is IOrderOwner owner && checkout.Orders.GetOrder(owner) is null, 120f);
        var head = (IOrderOwner)queue.GetFirst()!;
        checkout.Place(head, [[WashingMachineType.COTTON]]);
        // The point is in the register's own space, 0.6 to the side and 1.8 behind it, so it holds
        // however the register is placed or turned.
        player.WalkByTheDoorsTo(register.Owner.PointToWorld(new(-0.6f, 0f, -1.8f)));
        player.InteractWith(register.Owner.PointToWorld(new(0f, 1f, 0f)));
        player.WaitUntil("the checkout opens", () => checkout.Popup.IsShowed, 30f);
        checkout.Popup.MachineItemStack.Elements[0].OnClick();
        player.Wait(0.5f);
        checkout.Popup.ProcessOrderButtonWidget.Behavior.OnClicked();
        var clips = head.Transform.Require<ClipPlayer>();
        // The tip is recognised by the clip being played, and the half second after it brings the
        // picture into the middle of the gesture.
        player.WaitUntil("the customer tips", () => clips.Current?.Motion == PersonClips.GiveTip, 20f);
        player.Wait(0.5f);
        player.Photograph("crowd a tip at the counter");
    }

    /// <summary>
    /// Goes through the active staff of all the kinds together and counts those strictly closer
    /// than the distance.
    /// </summary>
    private static int StaffNear(this Player player, Vector3 point, float distance) =>
        player.See<NPCProducer>().Strategies.Values.Cast<CreationStrategy>()
            .SelectMany(strategy => strategy.ActiveNPCs).Count(npc => Vector3.Distance(npc.Owner.Position, point) < distance);

    private static SceneObject? CustomerNear(Player player, float distance)
    {
        // The height is dropped to the floor, since bodies are placed by their feet; measured from
        // the eyes, nobody would come within 1.1.
        var feet = player.Eyes.Position with { Y = 0f };
        return player.See<Laundry.Npc.Customers.NPCSpawner>().SpawnedObjects
            .FirstOrDefault(body => body.IsActive && Vector3.Distance(body.Position, feet) < distance);
    }
}
