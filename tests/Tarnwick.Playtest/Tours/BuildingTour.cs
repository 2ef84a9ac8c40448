/*
 * Plays the build mode through the player's own input, on a laundry that Enter writes into the
 * saved records before the game starts. The dryer is picked up, carried, turned, refused and
 * stacked on the second washer; then the first washer is picked up and sent back by cancelling.
 * Whether something is in hand is read from the Cancel shortcut, which can be pressed only while
 * carrying. The steps build on one another, so their order and the positions above them belong
 * together.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>Moving the machines of a laundry about: a free spot, a refused one, a turn, a stack and a cancel.</summary>
public static class BuildingTour
{
    public static readonly Vector3 Dryer = new(2f, 0f, 6.4f);
    public static readonly Vector3 Standing = new(0.6f, 0f, 4.2f);
    private static readonly Vector3 FirstWasher = new(-2.2f, 0f, 6.4f);
    private static readonly Vector3 SecondWasher = new(-1.2f, 0f, 6.4f);

    public static void Play(Player player)
    {
        Enter(player);
        player.See<TeleportHandler>().TeleportImmediate(Standing, Quaternion.Identity, player.See<IPlayer>());
        player.Wait(0.5f);

        player.LookAt(Dryer + Vector3.Up * 0.5f);
        player.Wait(0.3f);
        player.Photograph("looking at the dryer");

        // The press is held for 0.8 seconds, as picking up takes a held interact, while the later
        // placing uses a single one.
        player.HoldInteract(0.8f);
        player.WaitUntil("the dryer is in hand", () => player.CanPress(Shortcut.Cancel), withinSeconds: 1f);
        player.LookAt(new(0.4f, 0f, 6f));
        player.Wait(0.4f);
        player.Photograph("carrying it to a free spot");

        player.Scroll(1f);
        player.Scroll(1f);
        player.Wait(0.4f);
        player.Photograph("turned a quarter");

        // The point lies 0.45 ahead of where the player stands, at (0.6, 0, 4.65), too near for
        // the machine to be set down.
        player.LookAt(Standing + new Vector3(0f, 0f, 0.45f));
        player.Wait(0.4f);
        player.Photograph("refused at the feet");
        player.Interact();
        // A refused place must leave the dryer carried, or the stacking below would have nothing
        // to put down.
        Assert("the dryer is still in hand after a refused place", player.CanPress(Shortcut.Cancel));

        // The aim is at (-1.2, 0.9, 6.2), high on the second washer and a little to its front, so
        // the spot offered is on top of it and not on the floor.
        player.LookAt(SecondWasher + new Vector3(0f, 0.9f, -0.2f));
        player.Wait(0.4f);
        player.Photograph("over a washer");
        player.Interact();
        player.Wait(0.6f);
        player.LookAt(SecondWasher + Vector3.Up * 1.2f);
        player.Wait(0.3f);
        player.Photograph("stacked on the washer");

        player.WalkTo(new(-1f, 0f, 4.4f));
        player.LookAt(FirstWasher + Vector3.Up * 0.5f);
        player.HoldInteract(0.8f);
        player.WaitUntil("the washer is in hand", () => player.CanPress(Shortcut.Cancel), withinSeconds: 1f);
        player.LookAt(new(0.2f, 0f, 5.4f));
        player.Wait(0.4f);
        player.Photograph("carrying a washer");
        // Cancel is pressed over a free stretch of floor, so the washer's return to its place
        // comes from cancelling and not from a refused spot.
        player.Press(Shortcut.Cancel);
        player.LookAt(FirstWasher + new Vector3(0.5f, 0.6f, 0f));
        player.Wait(0.4f);
        Assert("the washer is back in its place", !player.CanPress(Shortcut.Cancel));
        player.Photograph("washer sent back");
    }

    /// <summary>
    /// Throws at the first claim that does not hold, which ends the tour there.
    /// </summary>
    private static void Assert(string what, bool isTrue)
    {
        if (!isTrue)
            throw new PlaytestException($"Not so: {what}.");
    }

    /// <summary>A laundry with two of the catalogue's washers and a dryer standing at the back wall.</summary>
    public static void Enter(Player player) => player.StartFrom(new()
    {
        Edit = records =>
        {
            records.AddWasher(MachineItems.Washers[1], FirstWasher, coins: 0);
            records.AddWasher(MachineItems.Washers[3], SecondWasher, coins: 0);
            records.AddDryer(MachineItems.Dryers[0], Dryer);
        },
    });
}
