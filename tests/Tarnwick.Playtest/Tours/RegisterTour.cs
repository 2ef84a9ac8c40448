using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The new laundry's register from the customers' side, its tip jar holding a morning's tips, then emptied.</summary>
public static class RegisterTour
{
    public static void Play(Player player)
    {
        player.StartNewGame();
        var register = player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
        var jar = register.TipJar!;
        jar.Store(Transaction.Coins(17));
        jar.Store(Transaction.Coins(6));

        var camera = new VirtualCamera { Priority = 10, FieldOfView = 45f };
        var eye = SceneObject.Create("Eye").Add(camera).Owner;
        var at = register.Owner.Position;
        eye.Position = register.Owner.PointToWorld(new(-0.9f, 1.7f, -2.2f));
        eye.LookAt(at + new Vector3(0f, 1.05f, 0f));
        player.Wait(0.5f);
        player.Photograph("register with tips");

        jar.Interact();
        player.Wait(0.5f);
        player.Photograph("register tips taken");
    }
}
