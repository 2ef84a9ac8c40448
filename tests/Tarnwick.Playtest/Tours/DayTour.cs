/*
 * Takes the same walk four times, each from a fresh start at another hour, and photographs the
 * street, the shopfront, the room and the view back out. Each round ends by leaving to the menu,
 * and the next start is made from there. After the last round a separate scenario stores tips,
 * leaves and continues the game, and photographs the night's summary.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The same sights in the light of four hours of the day.</summary>
public static class DayTour
{
    private static readonly (string Name, float TimeOfDay)[] Hours =
        [("morning", 0f), ("noon", 0.36f), ("evening", 0.78f), ("dusk", 1f)];

    private static readonly Vector3 AcrossTheRoad = new(5f, 0f, -11f);
    /// <summary>
    /// Shares its X with the far spot, so the road is crossed in a straight line between Z -2.2 and
    /// Z -11.
    /// </summary>
    private static readonly Vector3 BeforeTheCrossing = AcrossTheRoad with { Z = -2.2f };

    public static void Play(Player player)
    {
        foreach (var (hour, timeOfDay) in Hours)
        {
            // The laundry starts closed at 0 alone; 0.36, 0.78 and 1 start it open.
            player.StartFrom(new() { TimeOfDay = timeOfDay, IsOpen = timeOfDay > 0f });
            player.Photograph($"street {hour}");

            player.WalkTo(BeforeTheCrossing);
            player.WalkTo(AcrossTheRoad);
            player.LookAt(SitePlan.Entrance + new Vector3(1f, 3f, 0f));
            player.Photograph($"shopfront {hour}");

            player.WalkTo(BeforeTheCrossing);
            player.WalkTo(WalkingTour.BeforeTheDoors);
            player.WalkTo(SitePlan.Entrance + Vector3.Forward * 1.5f);
            player.LookAt(WalkingTour.MiddleOfTheRoom + Vector3.Up * 1.7f);
            player.Photograph($"inside {hour}");

            player.WalkTo(WalkingTour.MiddleOfTheRoom + Vector3.Forward * 2f);
            player.LookAt(SitePlan.Entrance + Vector3.Up * 1.2f);
            player.Photograph($"looking out {hour}");

            player.Press(Key.Escape);
            player.LeaveToMenu();
        }

        SummaryAfterContinue(player);
    }

    /// <summary>Tips taken in the evening, a trip to the menu and back, and the night's summary still counts them.</summary>
    private static void SummaryAfterContinue(Player player)
    {
        player.StartFrom(new() { TimeOfDay = 1f });
        var jar = player.Find<CashRegisterView>().TipJar!;
        jar.Store(Transaction.Coins(9));
        // Y is set to 0 because the walk needs a spot on the floor, whatever height the jar's
        // interaction point has.
        player.WalkByTheDoorsTo(jar.InteractionPoint.Position with { Y = 0f });
        player.InteractWith(jar.Owner.Position);
        player.Press(Key.Escape);
        player.LeaveToMenu();
        player.ContinueGame();
        player.UseTheCar();
        player.Wait(1.2f);
        player.Photograph("summary after continue");
        player.Press(Key.Escape);
    }
}
