using Tarnwick.Content.Items;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Hud.Bubbles;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// Customers in the new laundry with a second washer: one queues at the register, is served and starts its two washers;
/// the next wants three machines and waits at the register with its countdown over its head.
/// </summary>
public static class CustomersTour
{
    public static void Play(Player player)
    {
        player.StartNewGame();
        player.See<SignHandler>().ToggleState(true);
        var scene = player.World.Scenes.Active;
        var first = scene.Root.GetAllInChildren<WashingMachineView>().Single();
        var second = (WashingMachineView)Stand(player, MachineItems.Washers[0], first.Owner.Position + new Vector3(-1.2f, 0f, 0f));
        scene.Container.Rebind<IOrderGenerator<LaundryOrder>>(new Cotton());
        var orders = player.See<LaundryOrderProcessor>();
        var register = scene.Root.GetInChildren<CashRegisterView>()!;
        var eye = SceneObject.Create("Eye").Add(new VirtualCamera { Priority = 10, FieldOfView = 50f }).Owner;

        var customer = Arrive(player, wanted: 2);
        player.WaitUntil("the customer orders", () => orders.GetOrder(customer.Client) is not null, withinSeconds: 60f);
        Look(eye, register.Owner.PointToWorld(new(-1.6f, 1.7f, -2.6f)), register.Owner.Position + new Vector3(0f, 1f, 0f));
        player.Wait(0.5f);
        player.Photograph("customers ordering");

        var order = (LaundryOrder)orders.GetOrder(customer.Client)!;
        orders.ConfirmOrder(order, new[] { first, second }.ToDictionary(washer => washer.Guid, _ => (IReadOnlyList<WashingMachineType>)[WashingMachineType.COTTON]), [], null, true);
        player.WaitUntil("both washers run", () => !first.IsReady && !second.IsReady, withinSeconds: 60f);
        var between = (first.Owner.Position + second.Owner.Position) / 2f;
        Look(eye, between + new Vector3(0.8f, 1.8f, -3.2f), between + new Vector3(0f, 0.8f, 0f));
        player.Wait(0.5f);
        player.Photograph("customers washing");

        var late = Arrive(player, wanted: 3);
        player.WaitUntil("its countdown shows", () => scene.Root.GetAllInChildren<ClientBubbleWidget>().Any(bubble => bubble.Owner.IsActive), withinSeconds: 60f);
        player.Wait(3f);
        Look(eye, register.Owner.PointToWorld(new(-1.6f, 1.7f, -2.6f)), late.Body.Position + new Vector3(0f, 1.4f, 0f));
        player.Wait(0.5f);
        player.Photograph("customers waiting for machines");
    }

    private static TreeCustomer Arrive(Player player, int wanted)
    {
        var scene = player.World.Scenes.Active;
        var entrance = scene.Root.GetInChildren<LaundrySetup>()!.PointLaundryEntrance;
        var customer = new TreeCustomer(scene.Container, scene.Root, entrance.Position + new Vector3(0f, 0f, -1.5f), wanted);
        customer.Client.StartInitialTasks();
        return customer;
    }

    private static Item Stand(Player player, ItemConfig kind, Vector3 position)
    {
        var items = player.See<IItemHandler>();
        var view = items.Create(items.GetModel(kind.Id), ghost: false);
        var carried = view.Owner.Require<TransportedObject>();
        carried.Initialize();
        carried.ReplaceTo(position, Vector3.Zero);
        return view;
    }

    private static void Look(SceneObject eye, Vector3 from, Vector3 at)
    {
        eye.Position = from;
        eye.LookAt(at);
    }

    private sealed class Cotton : IOrderGenerator<LaundryOrder>
    {
        public LaundryOrder GenerateOrder(IOrderOwner owner) =>
            new(owner, new(), [new WashingMachineOrder([WashingMachineType.COTTON]), new WashingMachineOrder([WashingMachineType.COTTON])], []);
    }
}
