/*
 * Walks a first visit from street to opened day and checks the game's rules on the way, throwing
 * as soon as one fails. The walls must keep the player in the room, and the block's end must hold
 * them back and say why. The sun's direction is kept from the start, since it must be unchanged
 * until the sign is turned and must move afterwards. The last check is that the game still
 * recognises the input device the player uses.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// A first visit, on whatever device the player holds: from the street through the doors, into a wall and to the end of the
/// block, then the door sign outlined and turned, and the light moving on with the opened day.
/// </summary>
public static class DoorstepTour
{
    private const float PavementMiddle = -1.7f;
    /// <summary>
    /// Serves only to work out how long the walk to the block's end may take.
    /// </summary>
    private const float WalkingSpeed = 4f;
    private const float LeastTurnOfTheSun = 10f;

    public static void Play(Player player)
    {
        player.StartFrom(new());
        var sun = player.Find<Daylight>().Owner;
        var dawn = sun.Forward;
        Expect(player.Position.Z < SitePlan.Frontage, $"The player starts out in the street, not at {player.Position}.");

        player.WalkTo(WalkingTour.BeforeTheDoors);
        player.WalkTo(WalkingTour.MiddleOfTheRoom);
        Expect(IsInTheFirstRoom(player), $"The doors let the player in, yet they stand at {player.Position}.");
        player.Photograph("through the doors");

        // Each target lies 20 units from the middle and the walk is timed, so the player keeps
        // pushing at the wall. Returning to the middle gives each direction the same start.
        foreach (var wall in new[] { Vector3.Forward, Vector3.Left, Vector3.Right })
        {
            player.WalkAt(WalkingTour.MiddleOfTheRoom + wall * 20f, seconds: 2.5f);
            Expect(IsInTheFirstRoom(player), $"Walking toward {wall} led out of the room to {player.Position}.");
            player.WalkTo(WalkingTour.MiddleOfTheRoom);
        }

        player.WalkTo(SitePlan.Entrance + Vector3.Forward);
        player.WalkTo(WalkingTour.BeforeTheDoors);
        player.WalkTo(WalkingTour.BeforeTheDoors with { Z = PavementMiddle });
        // Aiming 20 units past the limit means that the limit, not arrival, has to stop the
        // player.
        var blockEnd = new Vector3(-StreetPlan.PlayerLimit - 20f, 0f, PavementMiddle);
        // Distance over speed plus two seconds to spare: a limit of 20 would give 2 + 20 / 4 = 7
        // seconds.
        player.WalkAt(blockEnd, seconds: 2f + (StreetPlan.PlayerLimit / WalkingSpeed));
        Expect(
            player.Position.X is > -StreetPlan.PlayerLimit - 0.1f and < -StreetPlan.PlayerLimit + 1f,
            $"The end of the block holds the player back at {-StreetPlan.PlayerLimit}, yet they stand at {player.Position}.");
        Expect(player.Sees("Better not stray"), "Nothing tells the player why the street ends there.");
        player.Photograph("the end of the block");

        var sign = player.See<LaundrySetup>().OpenedSign.Owner;
        var face = sign.Position + Vector3.Down * 0.36f;
        player.WalkTo(WalkingTour.BeforeTheDoors with { Z = PavementMiddle } + Vector3.Right);
        player.WalkTo(WalkingTour.BeforeTheDoors + Vector3.Right);
        player.LookAt(face);
        player.WaitUntil("the door sign is outlined", () => sign.GetInChildren<Outline>() is { IsActiveAndEnabled: true }, 1f);
        player.Photograph("the sign outlined");

        // Must run before the sign is used, as that opens the laundry and lets the day move on.
        Expect(sun.Forward == dawn, "The sun moved before the laundry opened.");
        player.Interact();
        player.WaitUntil("the laundry is open", () => player.See<ILaundryDataHandler>().GetSignState(), withinSeconds: 2f);
        player.WaitUntil(
            "the sun has moved on",
            () => Vector3.Angle(dawn, sun.Forward) > LeastTurnOfTheSun,
            withinSeconds: 240f);
        Expect(player.World.Input.LastUsed == player.PlaysWith, $"The game took the player for one using {player.World.Input.LastUsed}.");
        player.Photograph("the day under way");
    }

    /// <summary>
    /// Height is dropped: the room is a rectangle on the plan, with world Z as its second axis.
    /// </summary>
    private static bool IsInTheFirstRoom(Player player) =>
        SitePlan.StartingRoom.Contains(new(player.Position.X, player.Position.Z));

    private static void Expect(bool condition, string otherwise)
    {
        if (!condition)
            throw new PlaytestException(otherwise);
    }
}
