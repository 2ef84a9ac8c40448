/*
 * Walks a new game's player from the house to the laundry and into its room, stopping at each
 * stage for a picture, and then out again close by a door jamb. Admire turns the view and takes
 * the picture at each stop. The two public points are worked out from the site plan and serve
 * other tours as well.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The way to work: from the house, along the pavement and in through the laundry's doors, and out again aslant by a jamb.</summary>
public static class WalkingTour
{
    private const float EyeLevel = 1.6f;

    /// <summary>
    /// Outside is towards negative Z and the room towards positive, so this point lies 2.2 in front
    /// of the entrance.
    /// </summary>
    public static Vector3 BeforeTheDoors => SitePlan.Entrance + Vector3.Back * 2.2f;
    /// <summary>
    /// The room's centre is a point on the flat plan: its Y becomes Z here, and the height comes
    /// from the ground.
    /// </summary>
    public static Vector3 MiddleOfTheRoom => new(SitePlan.StartingRoom.Center.X, SitePlan.Ground, SitePlan.StartingRoom.Center.Y);

    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        var home = player.Position;
        player.Photograph("first sight");
        Admire(player, "house", home + new Vector3(1f, 2.5f, 6f));

        // Six tenths of the way from the house to the doors.
        player.WalkTo(Vector3.Lerp(home, BeforeTheDoors, 0.6f));
        Admire(player, "pavement", SitePlan.Entrance + Vector3.Up * 2.2f);

        player.WalkTo(BeforeTheDoors);
        Admire(player, "doors", SitePlan.Entrance + Vector3.Up * 1.8f);

        player.WalkTo(Vector3.Lerp(SitePlan.Entrance, MiddleOfTheRoom, 0.3f));
        Admire(player, "inside", MiddleOfTheRoom + Vector3.Up * EyeLevel);

        player.WalkTo(MiddleOfTheRoom + Vector3.Forward);
        Admire(player, "looking out", SitePlan.Entrance + Vector3.Up * EyeLevel);

        // Out again aslant, close by the right jamb: the body brushes it and goes on at a walk.
        player.See<TeleportHandler>().TeleportImmediate(new(0.38f, SitePlan.Ground, 2f), Quaternion.FromEuler(0f, 165f, 0f), player.See<IPlayer>());
        player.Wait(0.2f);
        player.Devices.Set(Key.W, true);
        // Walking out lowers Z from 2, past 0.2 at the jamb to -1.2 on the pavement, with W held
        // throughout. A body caught on the jamb would not get there within three seconds, and the
        // tour would fail.
        player.WaitUntil("the body is at the jamb", () => player.Position.Z < 0.2f, withinSeconds: 3f);
        player.Photograph("brushing the jamb on the way out");
        player.WaitUntil("the body is on the pavement", () => player.Position.Z < -1.2f, withinSeconds: 3f);
        player.Devices.Set(Key.W, false);
        player.Photograph("on the pavement past the jamb");
    }

    private static void Admire(Player player, string sight, Vector3 point)
    {
        player.LookAt(point);
        player.Photograph(sight);
    }
}
