using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Content.Models.People;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using static Tarnwick.Laundry.Equipment.Devices.WashingMachineType;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The new laundry's register from the customers' side, its tip jar holding a morning's tips, then emptied; its card read from
/// behind the counter and from the customers' side, open and closed; then three
/// people queuing along its curve, and the player serving the first of them at the checkout.
/// </summary>
public static class RegisterTour
{
    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        var register = player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
        var jar = register.TipJar!;

        var camera = new VirtualCamera { Priority = 10, FieldOfView = 45f };
        var eye = SceneObject.Create("Eye").Add(camera).Owner;
        var at = register.Owner.Position;
        eye.Position = register.Owner.PointToWorld(new(-0.9f, 1.7f, -2.2f));
        eye.LookAt(at + new Vector3(0f, 1.05f, 0f));

        // A customer's tip goes where the customers put it, into the register's tip container.
        register.TipContainer!.Store(Transaction.Coins(17));
        player.Wait(0.5f);
        player.Photograph("register jar after a tip");

        jar.Store(Transaction.Coins(6));
        player.Wait(0.5f);
        player.Photograph("register with tips");

        jar.Interact();
        player.Wait(0.5f);
        player.Photograph("register tips taken");

        // The card on the counter reads the register's state from behind the counter too, open and then closed.
        var card = register.Owner.PointToWorld(RegisterModel.SignSpot + new Vector3(0f, 0.16f, 0f));
        eye.Position = register.Owner.PointToWorld(new(-0.3f, 1.6f, 1.1f));
        eye.LookAt(card);
        player.Wait(0.3f);
        player.Photograph("register card from behind the counter");
        register.ToggleState(false);
        player.Wait(0.8f);
        player.Photograph("register card closed from behind the counter");
        eye.Position = register.Owner.PointToWorld(new(-0.6f, 1.5f, -1.6f));
        eye.LookAt(card);
        player.Wait(0.3f);
        player.Photograph("register card closed to the customers");
        register.ToggleState(true);
        player.Wait(0.8f);

        // Three people come in and take their places along the queue, the first facing the counter.
        var checkout = new SampleCheckout(player);
        var queue = register.QueueHandler!;
        var container = player.World.Scenes.Active.Container;
        var people = player.World.Scenes.Active.Root.AddChild("Queuing");
        List<Queuing> line = [];
        for (var i = 0; i < 3; i++)
        {
            var body = container.Instantiate(People.Template, people);
            body.Position = register.Owner.PointToWorld(new(1.5f + i * 0.6f, 0f, -5.5f));
            var person = new Queuing(body);
            line.Add(person);
            person.MoveTo(queue.AddToQueue(person, out _)!);
            person.LookAt(queue.LookAtPoint!);
        }

        player.Wait(6f);
        eye.Position = register.Owner.PointToWorld(new(-2.6f, 2.6f, -4.8f));
        eye.LookAt(register.Owner.PointToWorld(new(0.5f, 0.6f, -2.2f)));
        camera.FieldOfView = 55f;
        player.Wait(0.3f);
        player.Photograph("register queue");

        // The first orders a cotton wash; the player steps behind the counter and the checkout opens over that order.
        checkout.Place(line[0], [[COTTON]]);
        eye.Destroy();
        player.See<TeleportHandler>().TeleportImmediate(
            register.Owner.PointToWorld(new(-1.1f, 0f, -1.4f)), register.Owner.Rotation, player.See<IPlayer>());
        player.Wait(0.3f);
        player.LookAt(register.Owner.PointToWorld(new(0.25f, 0.6f, 0f)));
        player.Wait(0.3f);
        player.Interact();
        player.WaitUntil("the checkout opens", () => checkout.Popup.IsShowed);
        player.Wait(0.8f);
        player.Photograph("register checkout open");

        checkout.Popup.MachineItemStack.Elements[0].OnClick();
        player.Wait(0.8f);
        player.Photograph("register checkout machine chosen");

        checkout.Popup.ProcessOrderButtonWidget.Behavior.OnClicked();
        player.Wait(0.8f);
        player.Photograph("register order confirmed");
    }

    /// <summary>A person who only stands where the queue sends it.</summary>
    private sealed class Queuing(SceneObject body) : IQueueable, IOrderOwner
    {
        public SceneObject Transform => body;

        public void MoveTo(SceneObject newPoint) => body.Require<NPCMovementHandler>().MoveTo(newPoint);

        public void LookAt(SceneObject target) => body.Require<NPCMovementHandler>().LookAt(target);
    }
}
