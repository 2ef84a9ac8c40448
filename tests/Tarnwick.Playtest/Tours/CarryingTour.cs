using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The first crate pressed against whatever stands in the shop and the street, carried out at a slant past the door's jamb,
/// and the view from the pavement by the potted trees.
/// </summary>
public static class CarryingTour
{
    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        Lean(player, new(3.7f, 0f, -0.95f), yaw: 75f, pitch: 0f);
        player.Photograph("by the potted tree");
        Stand(player, new(2.9f, 0f, -0.95f), 90f);
        player.Hold(Key.W, 0.45f);
        player.Photograph("walking past the potted tree");

        new TutorialPlayer(player).GrabTheCrate();
        Lean(player, new(2.4f, 0f, -1.3f), yaw: 0f, pitch: 40f);
        player.Photograph("the crate at the planter");
        Lean(player, new(1.4f, 0f, 1.3f), yaw: 90f, pitch: 15f);
        player.Photograph("the crate at the counter");
        Lean(player, new(0.9f, 0f, 5.5f), yaw: 0f, pitch: 30f);
        player.Photograph("the crate at the shelf");

        // Out by the doors with the crate held aside, as someone does who makes for the pavement on the left.
        Stand(player, new(2.1f, 0f, 2.2f), 180f + 32f + 45f);
        player.Devices.Set(Key.W, true);
        player.Devices.Set(Key.A, true);
        player.WaitUntil("the crate is at the jamb", () => player.Position.Z < 0.35f, withinSeconds: 3f);
        player.Devices.Set(Key.W, false);
        player.Devices.Set(Key.A, false);
        player.Photograph("the crate past the jamb at a slant");

        Lean(player, new(-8.3f, 0f, -1.9f), yaw: 180f, pitch: 15f);
        player.Photograph("the crate at the bin");
    }

    /// <summary>Stands a step away, looks as told and walks into what is ahead.</summary>
    private static void Lean(Player player, Vector3 at, float yaw, float pitch)
    {
        Stand(player, at, yaw);
        var eyes = player.Eyes;
        player.LookAt(eyes.Position + (Quaternion.FromEuler(pitch, yaw, 0f) * Vector3.Forward));
        player.Hold(Key.W, 0.6f);
        player.Wait(0.2f);
    }

    private static void Stand(Player player, Vector3 at, float yaw)
    {
        player.See<TeleportHandler>().TeleportImmediate(at, Quaternion.FromEuler(0f, yaw, 0f), player.See<IPlayer>());
        player.Wait(0.2f);
    }
}
