/*
 * Lines up six machines in different states against the back wall and photographs them with a
 * camera of its own. Stand builds each machine from its item config and sets it against the wall;
 * Play then opens, loads or starts it, and Frame moves the camera from one group to the next. The
 * waits are part of the script, since the washes run on while the pictures are taken and the last
 * one needs a wash that has ended.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The machines at work along the back wall of the laundry: a broken washer, an open one with laundry in it, one running,
/// one full of coins, a dryer running and an ironing board in use.
/// </summary>
public static class MachinesTour
{
    /// <summary>
    /// The wall's place along Z. Machines and camera positions are both reckoned from it, so they
    /// move together if it changes.
    /// </summary>
    private const float BackWall = 7f;

    public static void Play(Player player)
    {
        player.StartFrom(new() { TimeOfDay = 0.4f });
        var container = player.World.Scenes.Active.Container;
        var root = player.World.Scenes.Active.Root.AddChild("Machines");

        var broken = Stand<WashingMachineView>(container, root, MachineItems.Washers[0], -3.3f, durability: 0f);
        var open = Stand<WashingMachineView>(container, root, MachineItems.Washers[3], -2.45f);
        var running = Stand<WashingMachineView>(container, root, MachineItems.Washers[4], -1.55f);
        var paid = Stand<WashingMachineView>(container, root, MachineItems.Washers[7], -0.55f, coins: 40);
        var dryer = Stand<DryerView>(container, root, MachineItems.Dryers[1], 0.45f);
        var board = Stand<IroningBoardView>(container, root, MachineItems.IroningBoards[1], 2.2f);

        open.ToggleOpen(true);
        open.ToggleThings(true);
        running.ToggleThings(true);
        running.Interact();
        dryer.Interact();
        board.Interact();
        paid.Reserve(new Holder(), true);
        // The priority lets this camera take over from the player's. The variable is kept because
        // the field of view is narrowed for the closer pictures.
        var camera = new VirtualCamera { Priority = 10, FieldOfView = 55f };
        var eye = SceneObject.Create("Eye").Add(camera).Owner;
        Frame(eye, new(-0.4f, 0.6f, BackWall - 0.4f), new(-0.4f, 1.55f, BackWall - 4.4f));

        // Long enough for the view to settle from the player's, with each wash and the ironing well under way.
        player.Wait(2.5f);
        player.Photograph("machines along the wall");

        camera.FieldOfView = 46f;
        Frame(eye, new(-2.4f, 0.6f, BackWall - 0.4f), new(-2.0f, 1.35f, BackWall - 2.6f));
        player.Wait(0.3f);
        player.Photograph("broken and open washers");

        Frame(eye, new(-1.05f, 0.6f, BackWall - 0.4f), new(-0.9f, 1.3f, BackWall - 2.3f));
        player.Wait(0.3f);
        player.Photograph("running and paid washers");

        Frame(eye, new(1.3f, 0.7f, BackWall - 0.4f), new(1.1f, 1.5f, BackWall - 2.7f));
        player.Wait(0.3f);
        player.Photograph("dryer and ironing board in use");

        // The player's coin tool draws the coins out of the slot.
        var tool = root.AddChild("Coin tool", new(0.1f, 1.2f, BackWall - 1.6f));
        // The picture is taken 0.35 seconds in, while the coins are still on their way to the
        // tool; only then is the animation stopped.
        paid.ReceiverDevice.PlayMoneyAnimation(tool);
        Frame(eye, new(-0.4f, 0.95f, BackWall - 0.4f), new(0.3f, 1.45f, BackWall - 2.2f));
        player.Wait(0.35f);
        player.Photograph("coins drawn out");
        paid.ReceiverDevice.Stop();

        player.Wait(5f);
        // The same view as for the running and paid washers, so the two pictures can be compared
        // before and after the wash.
        Frame(eye, new(-1.05f, 0.6f, BackWall - 0.4f), new(-0.9f, 1.3f, BackWall - 2.3f));
        player.Wait(0.3f);
        player.Photograph("wash finished");
    }

    /// <summary>
    /// Creates the config's prefab under the root, gives it a fresh model and returns its view. It
    /// throws if the config holds no device data or the prefab has no T, so T has to suit the
    /// config.
    /// </summary>
    private static T Stand<T>(
        Engine.Injection.Container container, SceneObject root, ItemConfig config, float x, float? durability = null, int coins = 0)
        where T : Item
    {
        var data = (DeviceConfiguration)config.DataConfig!;
        var view = container.Instantiate(data.Prefab, root).Require<T>();
        // Only a missing durability means a full one. The broken washer passes 0, which is kept as
        // 0.
        var strength = new Laundry.Foundations.Values.FloatProperty(durability ?? data.MaxDurability, data.MaxDurability);
        // Whatever is neither a washer nor a dryer becomes an ironing board, so a new kind of
        // device needs its own case here. Coins reach washers only.
        ItemModel model = data switch
        {
            WashingMachineConfig washer => new WashingMachine(0, Guid.NewGuid(), strength, data.MaxDuration, washer.MachineTypes, coins),
            DryerConfig => new Dryer(0, Guid.NewGuid(), strength, data.MaxDuration),
            _ => new IroningBoard(0, Guid.NewGuid(), strength, data.MaxDuration),
        };
        view.Init(model, isInitial: false);
        var depth = view.Owner.GetInChildren<Engine.Physics.Colliders.BoxCollider>()!.Size.Z;
        // Sets the back of the machine 0.05 short of the wall, whatever its depth. With a collider
        // 0.6 deep, the centre lies at 7 - 0.3 - 0.05 = 6.65 and the back at 6.95.
        view.Owner.Position = new(x, 0f, BackWall - depth / 2f - 0.05f);
        return view;
    }

    /// <summary>
    /// The target comes before the viewpoint in the arguments, but the eye is moved first, because
    /// the direction to look in depends on where it stands.
    /// </summary>
    private static void Frame(SceneObject eye, Vector3 target, Vector3 from)
    {
        eye.Position = from;
        eye.LookAt(target);
    }

    /// <summary>
    /// Has no content, because the paid washer only needs some object to be reserved for.
    /// </summary>
    private sealed class Holder : Laundry.Game.Reservations.IReservator;
}
