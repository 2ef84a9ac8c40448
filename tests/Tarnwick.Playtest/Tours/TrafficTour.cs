/*
 * Waits for cars to reach chosen places on the street and photographs them, first from the menu
 * and then from a started game. WaitForCar does the watching, with a condition on a car's position
 * or speed, while the player walks from one viewpoint to the next. The last scenes put the player
 * in the road and then on the far side.
 */
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Laundry.Npc.Traffic;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>Cars passing the menu, coming round the corner, waiting at the lights, and giving way to the player.</summary>
public static class TrafficTour
{
    /// <summary>
    /// Both pavements are given as Z, with the road's centre line between them; the waits are in
    /// seconds.
    /// </summary>
    private const float NearPavement = -2.2f;
    private const float FarPavement = -13.8f;
    private const float LongestWait = 45f;

    public static void Play(Player player)
    {
        WaitForCar(player, "passes the laundry", car => car.Owner.Position is { X: > -3f and < -2f, Z: > StreetPlan.CenterLine });
        player.Photograph("menu");

        player.StartFrom(new() { TimeOfDay = 0.3f, IsOpen = true });
        player.WalkTo(new(22.5f, 0f, NearPavement));
        player.LookAt(new(32f, 0.8f, -5f));
        WaitForCar(player, "turns the corner", car => car.Owner.Position is { X: > 31f and < 33f, Z: > StreetPlan.CenterLine });
        player.Photograph("corner");

        player.WalkTo(new(15f, 0f, NearPavement));
        player.LookAt(new(6f, 1.3f, -7f));
        var light = player.Find<TrafficLightView>();
        // The red light and a car at exactly zero speed must hold together, so one still slowing
        // down between 8 and 14 does not count.
        WaitForCar(player, "is waiting", car => light.Red.Enabled && car is { Kmh: 0, Owner.Position.X: > 8f and < 14f });
        player.Photograph("red");
        player.WaitUntil("the lights are green", () => light.Green.Enabled, LongestWait);
        player.Wait(2f);
        player.Photograph("green");

        var crossing = StreetPlan.Crossing.Center.X;
        player.WalkTo(new(crossing, 0f, NearPavement));
        // Stops on the centre line, in the cars' way, and stays for 25 seconds to give them time
        // to come up.
        player.WalkTo(new(crossing, 0f, StreetPlan.CenterLine));
        player.LookAt(new(12f, 1.2f, -6f));
        player.Wait(25f);
        player.Photograph("giving way");

        player.WalkTo(new(crossing, 0f, FarPavement));
        player.LookAt(new(crossing, 1.5f, 0f));
        player.Wait(3f);
        player.Photograph("across the road");
    }

    /// <summary>
    /// Looks through the active scene afresh at each check, so the same test serves the menu and
    /// the game, and cars that appear later are found.
    /// </summary>
    private static void WaitForCar(Player player, string doing, Predicate<TrafficCar> isSeen) => player.WaitUntil(
        $"a car {doing}", () => player.World.Scenes.Active.Root.GetAllInChildren<TrafficCar>().Exists(isSeen), LongestWait);
}
