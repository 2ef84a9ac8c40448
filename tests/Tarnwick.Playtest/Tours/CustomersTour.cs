using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Orders;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>A busy morning: customers queue at the register, are served, and fill the floor with washing and waiting.</summary>
public static class CustomersTour
{
    public static void Play(Player player)
    {
        player.StartFrom(new() { Level = 2, IsOpen = true, Edit = BusyLaundry.Edit });
        var eye = SceneObject.Create("Eye").Add(new VirtualCamera { Priority = 10, FieldOfView = 55f }).Owner;

        // Before anyone comes: the register's card tells the queue that it is open.
        var register = player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
        var card = register.Owner.PointToWorld(RegisterModel.SignSpot + new Vector3(0f, 0.16f, 0f));
        eye.Position = card + new Vector3(-0.95f, 0.3f, 0.55f);
        eye.LookAt(card + new Vector3(0f, -0.08f, 0f));
        player.Wait(1f);
        player.Photograph("customers open register");

        player.WaitUntil("three customers queue", () => Queued(player) >= 3, withinSeconds: 90f);
        player.Wait(2f);
        eye.Position = new(-1.4f, 2.1f, 4.6f);
        eye.LookAt(BusyLaundry.Register + new Vector3(-1.8f, 0.9f, 0f));
        player.Photograph("customers queue");

        for (var round = 0; round < 8; round++)
        {
            ServeTheHead(player);
            player.Wait(6f);
        }

        eye.Position = new(3.2f, 2.2f, 1.0f);
        eye.LookAt(new(-2.4f, 0.8f, 5.2f));
        player.Photograph("customers busy floor");

        eye.Position = new(0.5f, 1.6f, 3.4f);
        eye.LookAt(new(-3.2f, 0.9f, 2.4f));
        player.Photograph("customers waiting");
    }

    private static int Queued(Player player) =>
        player.See<IClientSessionDataHandler>().ClientsInQueues.Values.Sum(clients => clients.Count);

    // As a cashier would: whatever the head of the queue wants, as far as the laundry can give it.
    private static void ServeTheHead(Player player)
    {
        var orders = player.See<LaundryOrderProcessor>();
        foreach (var client in player.See<IClientSessionDataHandler>().ActiveClients.ToList())
        {
            if (orders.GetOrder(client) is { } order && orders.GetOrderStatus(order) == OrderStatus.PENDING)
                player.See<AutoOrderProcessor>().Process(order, _ => { });
        }
    }
}
