/*
 * Walks path followers through a small walled yard and checks their paths, where they stop and how
 * they treat one another. The constructor builds the yard and its grid; Walker adds a follower
 * with a target of its own, and WalkUntilAllArrive runs the stage until all of them report the end
 * of their path. The grid learns of a changed obstacle through Rescan, so tests that add or
 * disable one call it with that obstacle's bounds.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest;
using Tarnwick.Tests.Engine.Physics;

namespace Tarnwick.Tests.Engine.Navigation;

/// <summary>A yard cut in two by a thin wall along z = 0, with a doorway one metre wide at x = 0.</summary>
[Collection<MemoryMeasuring>]
public sealed class NavigationTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly PathGrid _grid;

    public NavigationTests()
    {
        _stage.Floor();
        // The walls span −10.5 to −0.5 and 0.5 to 10.5, which leaves the doorway between them; the
        // third block closes it above 2.1.
        _stage.Block(new(-5.5f, 0f, 0f), new(10f, 3f, 0.05f));
        _stage.Block(new(5.5f, 0f, 0f), new(10f, 3f, 0.05f));
        _stage.Block(new(0f, 2.1f, 0f), new(1f, 0.9f, 0.05f));
        _grid = _stage.Root.AddChild("grid")
            .Add(new PathGrid { Area = Rect.At(-10f, -10f, 20f, 20f), Obstacles = LayerMask.All });
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void APathIsStraightenedAndEndsOnTheVeryPointEvenCloseToAWall()
    {
        // Just over a tenth of a metre from the wall's face, and on the far side from the walker,
        // which has to go round by the doorway.
        Vector3 goal = new(6.03f, 0f, 0.14f);
        var walker = Walker(new(6f, 0f, -5f), goal);
        List<Vector2> corners = [];
        _grid.FindPath(walker.Owner.Position, goal, corners);
        // Start, doorway and goal make at least three corners; many more would mean the grid's
        // steps were not straightened.
        Assert.InRange(corners.Count, 3, 7);

        WalkUntilAllArrive([walker], within: 13f);
        _stage.Run(1f);

        Props.AssertNear(goal, walker.Owner.Position);
        Assert.True(walker.IsLocked);
    }

    [Fact]
    public void ABlockedWalkerStopsAsNearAsItCanAndGoesOnWhenTheWayIsCleared()
    {
        var walker = Walker(new(3f, 0f, -6f), new(3f, 0f, 0.5f));
        _stage.Run(1f);
        // A one-metre cube, turned a little, fills the doorway and cuts off the goal.
        var machine = _stage.Block(Vector3.Zero, Vector3.One, yaw: 20f);
        _grid.Rescan(machine.Bounds);

        WalkUntilAllArrive([walker], within: 8f);
        // Arrival means the end of the reachable path: here the spot across the wall from the
        // goal.
        Props.AssertNear(new(3f, 0f, -0.3f), walker.Owner.Position, 0.35f);

        machine.Enabled = false;
        _grid.Rescan(machine.Bounds);
        // Lets the walker take up the new path first; otherwise the wait below could be met by its
        // earlier arrival.
        _stage.Step();
        WalkUntilAllArrive([walker], within: 8f);
        Props.AssertNear(walker.Destination, walker.Owner.Position, 0.2f);
    }

    [Fact]
    public void AWalkerTracksAMovingTargetAndSurvivesATeleport()
    {
        var walker = Walker(new(0f, 0f, -6f), new(0f, 0f, -2f));
        _stage.Run(1f);
        walker.Target!.Position = new(-4f, 0f, 3f);
        _stage.Run(1f);
        // The path it was following starts elsewhere, so it has to find a new one from here.
        walker.Owner.Position = new(8f, 0f, -1f);

        WalkUntilAllArrive([walker], within: 14f);

        Props.AssertNear(new(-4f, 0f, 3f), walker.Owner.Position, 0.2f);
    }

    [Fact]
    public void PathsGoRoundAPatchUntilItsFloorIsRescannedWithoutIt()
    {
        var queue = _stage.Root.AddChild("queue", new(0f, 0f, -5f)).Add(new PathPatch { Size = new(1f, 1f, 2f) });
        List<Vector2> corners = [];

        _grid.Scan();
        _grid.Rescan(queue.Bounds);
        _grid.FindPath(new(-4f, 0f, -5f), new(4f, 0f, -5f), corners);
        // A corner's Y holds the world's z. The patch reaches one metre either side of z = −5, so
        // a path round it has a corner at least that far out.
        Assert.Contains(corners, corner => MathF.Abs(corner.Y + 5f) >= 1f);

        queue.Enabled = false;
        _grid.Rescan(queue.Bounds);
        _grid.FindPath(new(-4f, 0f, -5f), new(4f, 0f, -5f), corners);
        // Start and end alone: the way is straight again, and the reused list was emptied before
        // it was filled.
        Assert.Equal(2, corners.Count);
    }

    /// <summary>
    /// At 4 the two swap places along one line; at 0 the other's target is the spot it stands on.
    /// </summary>
    [Theory]
    [InlineData(4f)]
    [InlineData(0f)]
    public void WalkersKeepApartInTheOpen(float otherStartsAt)
    {
        // The other comes head on, or stands in the way.
        PathFollower[] pair =
            [Walker(new(-4f, 0f, -5f), new(4f, 0f, -5f)), Walker(new(otherStartsAt, 0f, -5f), new(-otherStartsAt, 0f, -5f))];
        var nearest = float.MaxValue;

        _stage.RunUntil("both have arrived", () =>
        {
            nearest = MathF.Min(nearest, Vector3.Distance(pair[0].Owner.Position, pair[1].Owner.Position));
            return pair.All(walker => walker.HasReachedEndOfPath);
        });

        // The upper bound shows that they did pass close by, so the lower one was put to the test.
        Assert.InRange(nearest, 0.45f, 1f);
    }

    [Fact]
    public void ACrowdGetsThroughTheDoorwayBothWaysWithoutAllocating()
    {
        Dice dice = new(7);
        var crowd = Enumerable.Range(0, 30).Select(i =>
        {
            var side = i % 2 == 0 ? 1f : -1f;
            // Even walkers start at positive z and odd ones at negative, each with a goal beyond
            // the wall, so two streams meet in the doorway.
            var walker = Walker(new(dice.Range(-4f, 4f), 0f, side * dice.Range(2f, 5f)), new(i * 0.5f - 7f, 0f, side * -5f));
            walker.Priority = dice.Value;
            return walker;
        }).ToArray();
        // A second to warm up, so that buffers that grow on first use don't count as allocations
        // of a steady walk.
        _stage.Run(1f);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Plain running, without WalkUntilAllArrive, whose own checks use LINQ and would blur the
        // measurement.
        _stage.Run(1f);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        WalkUntilAllArrive(crowd, within: 30f);
    }

    private PathFollower Walker(Vector3 from, Vector3 to) =>
        _stage.Root.AddChild("walker", from).Add(new PathFollower { Target = _stage.Root.AddChild("target", to) });

    private void WalkUntilAllArrive(PathFollower[] walkers, float within) => _stage.RunUntil(
        "everyone has arrived",
        () =>
        {
            // Checked during the walk and not just at its end, since a walker that cut through a
            // wall would still arrive.
            Assert.DoesNotContain(walkers, IsInsideAWall);
            return walkers.All(walker => walker.HasReachedEndOfPath);
        },
        within);

    /// <summary>
    /// Tests a small ball half a metre above the walker's position, clear of the floor it stands
    /// on.
    /// </summary>
    private bool IsInsideAWall(PathFollower walker) =>
        _stage.World.Physics.IsOccupied(Volume.Sphere(walker.Owner.Position + Vector3.Up / 2f, 0.1f), LayerMask.All);
}
