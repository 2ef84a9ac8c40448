/*
 * Sets up two washers and a shelf, starts one washer, and photographs what the player sees when
 * looking at each washer and then at the shelf with a boxed fern in hand. Both washer shots come
 * before the box, because picking it up changes the game mode.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes.Creation;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>What the outline tells the walking player: a washer in a wash is busy, a free one ready, a shelf refuses a fern.</summary>
public static class OutlinesTour
{
    /// <summary>
    /// The washers share one Z and stand one unit apart, and the player's spot is two units in
    /// front of them, so turning the gaze is enough to go from one subject to the next.
    /// </summary>
    private static readonly Vector3 Running = new(-2.2f, 0f, 6.4f);
    private static readonly Vector3 Free = new(-1.2f, 0f, 6.4f);
    private static readonly Vector3 Rack = new(0.9f, 0f, 6.63f);
    private static readonly Vector3 Standing = new(-0.6f, 0f, 4.4f);

    public static void Play(Player player)
    {
        Guid running = default;
        player.StartFrom(new()
        {
            Edit = records =>
            {
                // The edit hands the new washer's id out through the captured local, so the id is
                // known only once StartFrom has run this callback.
                running = records.AddWasher(MachineItems.Washers[0], Running, coins: 0);
                records.AddWasher(MachineItems.Washers[0], Free, coins: 0);
                records.AddRack(RackItems.SmallShelving, Rack, 0f);
            },
        });
        // The washer is told to interact directly, so the player need not stand near it or look at
        // it yet.
        player.Washer(running).Interact();
        player.See<TeleportHandler>().TeleportImmediate(Standing, Quaternion.Identity, player.See<IPlayer>());
        player.Wait(0.5f);

        player.LookAt(Running + Vector3.Up * 0.6f);
        player.Wait(0.3f);
        player.Photograph("a washer in a wash");

        player.LookAt(Free + Vector3.Up * 0.6f);
        player.Wait(0.3f);
        player.Photograph("a free washer");

        var fern = player.See<IBoxesCreator>().Create(FurnishingItems.Fern.Id);
        // The dispatch is not awaited. The wait on the next line holds the tour until the mode has
        // really changed, so the shelf is not photographed with empty hands.
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.BoxCarrying, fern.Owner.Require<IInteractablesStorage>()));
        player.WaitUntil("the fern's box is in hand", () => player.See<IGameModeProvider>().CurrentGameMode == GameMode.BoxCarrying);
        player.LookAt(Rack + Vector3.Up * 0.9f);
        player.Wait(0.3f);
        player.Photograph("a shelf and a box of furniture");
    }
}
