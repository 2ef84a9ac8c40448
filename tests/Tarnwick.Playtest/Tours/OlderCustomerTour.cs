using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// A customer on the older tree nodes, which nothing in play builds, sent through a visit so that it can be looked at: in the
/// queue, at its washer, and waiting on a seat. The laundry's sign stays closed, so no other customer comes.
/// </summary>
public static class OlderCustomerTour
{
    public static void Play(Player player)
    {
        player.StartFrom(new() { Level = 2, TimeOfDay = 0.15f, Edit = BusyLaundry.Edit });
        var eye = SceneObject.Create("Eye").Add(new VirtualCamera { Priority = 10, FieldOfView = 55f }).Owner;
        var customer = OlderCustomer.Send(player);
        var queue = player.See<CashRegisterHandler>().GetAllQueues()[0];
        var orders = player.See<LaundryOrderProcessor>();

        player.WaitUntil("the customer heads the queue", () => queue.IsFirst(customer) && orders.GetOrder(customer) is not null, 60f);
        player.Wait(1f);
        Frame(eye, customer, new(-2.3f, 1.7f, 1.9f), 1.2f);
        player.Photograph("older customer queues");

        // The test stands in for the cashier.
        player.See<AutoOrderProcessor>().Process(orders.GetOrder(customer), _ => { });
        player.WaitUntil("the washer runs", () => Washers(player).Any(washer => !washer.IsReady), 90f);
        Frame(eye, customer, new(1.7f, 1.7f, -2.3f), 1.2f);
        player.Photograph("older customer at the washer");

        player.WaitUntil("the customer takes a seat", () =>
            customer.TreeComponent.Tree?.Blackboard.Get(ClientKeys.TargetSpot) is SceneObject spot
            && Vector3.Distance(customer.Owner.Position with { Y = 0f }, spot.Position with { Y = 0f }) < 0.4f, 30f);
        player.Wait(2f);
        Frame(eye, customer, new(2.6f, 1.6f, 0.9f), 1.1f);
        player.Photograph("older customer waits");

        player.WaitUntil("the customer has gone", () => !customer.Owner.IsActive, 180f);
    }

    private const float BackOff = 1.3f;

    private static List<WashingMachineView> Washers(Player player) =>
        [.. player.World.Scenes.Active.Root.GetAllInChildren<WashingMachineView>()];

    /// <summary>
    /// Looks at the body from an offset, at a height above its feet, from far enough back that the head stays clear of the HUD
    /// along the top.
    /// </summary>
    private static void Frame(SceneObject eye, NPC body, Vector3 offset, float height)
    {
        eye.Position = body.Owner.Position + offset * new Vector3(BackOff, 1f, BackOff);
        eye.LookAt(body.Owner.Position + new Vector3(0f, height, 0f));
    }
}
