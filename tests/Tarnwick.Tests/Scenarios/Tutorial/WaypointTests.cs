/*
 * Checks the beacon, arrow and compass markers that lead the player to a target. One test moves a
 * marked target for sixty frames and compares this thread's allocation counter before and after;
 * the other leaves to the menu, continues the game and looks for one overlay bound to the new
 * camera. Each test owns its player and disposes it at the end.
 */
using Tarnwick.Content.Screens.Waypoints;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tutorial;

[Collection<MemoryMeasuring>]
public sealed class WaypointTests
{
    [Fact]
    public void MarkersThatMoveAndCountTheirDistanceDownAllocateNothing()
    {
        using var player = new Player();
        player.StartNewGame();
        var target = player.World.Scenes.Active.Root.AddChild("Target", player.Eyes.Position + new Vector3(3f, 0f, 12f));
        Beacons.Beacon(target, "Beacon", Vector3.Zero).SetActive(true);
        Beacons.Arrow(target, "Arrow").SetActive(true);
        // Lets both markers settle first, so that what they allocate once on appearing stays out
        // of the count.
        player.Wait(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            // Over sixty frames the offset from the eyes goes from (3, 12) to (-3, 3), so the
            // distance falls from about 12.4 to 4.2 and its reading has to change.
            target.Position += new Vector3(-0.1f, 0f, -0.15f);
            player.WaitFrames();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void BackFromTheMenuTheGameHasOneOverlayThatSeesThroughTheNewCamera()
    {
        using var player = new Player();
        player.StartNewGameAndReadTheFirstPage();
        var first = player.See<Farrowmark>();

        player.Press(Key.Escape);
        player.LeaveToMenu();
        Assert.True(first.IsDestroyed);
        Assert.Null(Farrowmark.Instance);

        player.ContinueGame();
        // Both scene roots are searched, inactive objects included, so an overlay left behind in
        // either would make the single match fail.
        var overlays = player.World.Scenes.Active.Root.GetAllInChildren<Farrowmark>(includeInactive: true)
            .Concat(player.World.Scenes.Persistent.Root.GetAllInChildren<Farrowmark>(includeInactive: true));
        var overlay = Assert.Single(overlays);
        Assert.Same(overlay, Farrowmark.Instance);
        Assert.Same(player.See<MainCamera>().Camera, overlay.MainCam);
        Assert.False(overlay.MainCam!.IsDestroyed);

        var sign = player.See<LaundrySetup>().OpenedSign.Owner;
        var beacon = Beacons.Beacon(sign, "Sign beacon", Vector3.Zero);
        beacon.SetActive(true);
        player.Wait(0.2f);
        var marker = beacon.Require<WaypointWorldMarker>().MarkerUI!;
        Assert.Same(overlay.MainCam, marker.MainCam);
        Assert.True(marker.Owner.IsWithin(overlay.Owner));
        Assert.NotNull(beacon.Require<CompassWorldMarker>().CompassUI);
    }
}
