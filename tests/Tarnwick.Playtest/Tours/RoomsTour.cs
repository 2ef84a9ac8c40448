/*
 * Starts with all the rooms on offer already owned, walks in through the doors, tours both sides
 * of the building and ends outside before the shopfront. Visit runs the same route for either
 * side, mirrored by a sign, and Admire turns the gaze and takes each picture. The stops are in
 * walking order, so moving one also changes the leg that follows it.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Maths;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The doors opening, and a laundry with every room bought.</summary>
public static class RoomsTour
{
    private const float EyeLevel = 1.5f;

    public static void Play(Player player)
    {
        player.StartFrom(new() { Rooms = [.. RoomsForSale.Offers.Select(offer => offer.LinkedConfig.RoomID)] });

        player.WalkTo(new(0f, 0f, -3.2f));
        Admire(player, "doors shut", 0f, 0f);
        // This stop is nearer the doors, and the picture follows at once, with no wait, to catch
        // them moving.
        player.WalkTo(new(0f, 0f, -1.9f));
        player.Photograph("doors opening");
        player.WalkTo(new(0f, 0f, 3.5f));
        Admire(player, "doors open", 0f, 0f);

        Visit(player, "left", SitePlan.LeftRoom, SitePlan.BackLeftRoom);
        Visit(player, "right", SitePlan.RightRoom, SitePlan.BackRightRoom);

        player.WalkTo(new(0f, 0f, 3.5f));
        // The way out goes along X 0 through the doorway before turning aside, then back to Z -10
        // for a view of the whole front.
        player.WalkTo(new(0f, 0f, -2f));
        player.WalkTo(new(5f, 0f, -2.2f));
        player.WalkTo(new(5f, 0f, -10f));
        Admire(player, "shopfront", 0f, 0f);
    }

    private static void Visit(Player player, string side, Rect front, Rect back)
    {
        // The plan's Y is the world's Z. The sign is -1 for a room on the negative X side and 1 on
        // the positive, so 5.2 becomes X -5.2 or 5.2 in the stops below.
        var (middle, outward) = (new Vector3(front.Center.X, 0f, front.Center.Y), MathF.Sign(front.Center.X));
        player.WalkTo(middle with { X = outward * 0.5f });
        Admire(player, $"{side} arch", middle.X, middle.Z);
        player.WalkTo(middle with { X = outward * 5.2f });
        Admire(player, $"{side} room", outward * 10f, 6f);
        Admire(player, $"{side} window", middle.X, 0f);
        player.WalkTo(middle);
        // Keeps the front room's X and stops 0.8 past the near edge of the back room.
        player.WalkTo(middle with { Z = back.Min.Y + 0.8f });
        Admire(player, $"back {side} room", outward * 2f, back.Max.Y);
        player.WalkTo(new(outward * 1.2f, 0f, back.Max.Y - 1.2f));
        Admire(player, $"back {side} arch", middle.X, back.Min.Y + 1f);
        // Retraces the way through the back room to the middle of the front one, from where the
        // next walk begins.
        player.WalkTo(middle with { Z = back.Min.Y + 0.8f });
        player.WalkTo(middle);
    }

    private static void Admire(Player player, string sight, float x, float z)
    {
        player.LookAt(new(x, EyeLevel, z));
        player.Photograph(sight);
    }
}
