using Tarnwick.Content.Items;
using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// A new game's register and its card: through the doors of the closed laundry, the register open as it always is once set up;
/// then a second register set up in view, its card in its first frames, read from the queue's side and from behind the counter.
/// </summary>
public static class RegisterCardTour
{
    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        player.Hold(Key.W, 3.5f);
        var register = player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
        player.LookAt(register.Owner.PointToWorld(RegisterModel.SignSpot));
        player.Photograph("register card through the doors");

        // On the free floor across the room, turned as the first, and seen from its queue's side before it is set up there, so that
        // its card is in view from its first frame.
        Vector3 spot = new(-2f, 0f, 3.6f);
        var card = spot + register.Owner.DirectionToWorld(RegisterModel.SignSpot + new Vector3(0f, 0.16f, 0f));
        var eye = SceneObject.Create("Eye").Add(new VirtualCamera { Priority = 10, FieldOfView = 30f }).Owner;
        eye.Position = spot + register.Owner.DirectionToWorld(new(-0.6f, 1.5f, -1.6f));
        eye.LookAt(card);
        player.Wait(1f);

        var second = (CashRegisterView)player.See<IItemHandler>().Create(FurnishingItems.Register.Id, ghost: false);
        (second.Owner.Position, second.Owner.Rotation) = (spot, register.Owner.Rotation);
        player.Photograph("a new register's card, first frame");
        player.WaitFrames(5);
        player.Photograph("a new register's card, sixth frame");

        eye.Position = spot + register.Owner.DirectionToWorld(new(-0.3f, 1.6f, 1.1f));
        eye.LookAt(card);
        player.Wait(1f);
        player.Photograph("a new register's card from behind the counter");
        eye.Destroy();
    }
}
