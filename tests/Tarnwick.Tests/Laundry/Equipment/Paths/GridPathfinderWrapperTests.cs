/*
 * Checks which points a pathfinder wrapper reports as reachable on a 10 by 10 grid, and how
 * reported obstacles change that. The grid is scanned once in the constructor while empty; from
 * then on a test must call UpdateGraphs for a change in the scene to count.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Equipment.Paths;

public sealed class GridPathfinderWrapperTests : IDisposable
{
    private static readonly Vector3 West = new(-4f, 0f, 0f);
    private static readonly Vector3 East = new(4f, 0f, 0f);

    private readonly Stage _stage = new();
    private readonly PathGrid _grid;
    private readonly GridPathfinderWrapper _paths;

    public GridPathfinderWrapperTests()
    {
        _grid = _stage.Root.Add(new PathGrid { Area = Rect.At(-5f, -5f, 10f, 10f), Obstacles = LayerMask.All });
        _paths = new(_grid, threshold: 1f);
        _paths.ScanAll();
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The target hangs above open floor, so the path ends below it and the gap is the whole
    /// distance; the comparison is strict, and exactly 1 is refused.
    /// </summary>
    [Theory]
    [InlineData(0.99f, true)]
    [InlineData(1f, false)]
    public void APointIsReachedByAPathThatEndsCloserThanTheThreshold(float gap, bool isReached) =>
        Assert.Equal(isReached, CanReach(East + Vector3.Up * gap));

    [Fact]
    public void AnObstacleCountsFromWhenItIsReportedUntilItsGoingIs()
    {
        // The wall is 12 long on a ground of 10, so there is no way round its ends.
        var wall = AddObstacle(new(0.2f, 2f, 12f));
        Assert.True(CanReach(East));

        _paths.UpdateGraphs(wall);
        Assert.False(CanReach(East));

        wall.Owner.SetActive(false);
        _paths.UpdateGraphs(wall);
        Assert.True(CanReach(East));
    }

    [Fact]
    public void NothingIsReachedWhenThereIsNoOpenGround()
    {
        _paths.UpdateGraphs(AddObstacle(new(12f, 2f, 12f)));

        Assert.False(CanReach(West));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PathsGoRoundAnObstaclesPatchOnlyIfItIsEnabled(bool isEnabled)
    {
        var patch = _stage.Root.AddChild("Queue").Add(new GraphUpdateDecorator { Size = new(2f), Enabled = isEnabled });
        // The body is tiny and is moved 4 away from the straight line, so a corner beyond 1 must
        // come from the patch, which reaches 1 to either side.
        var obstacle = AddObstacle(new(0.2f), patch);
        obstacle.Owner.Position = Vector3.Forward * 4f;

        _paths.UpdateGraphs(obstacle);

        List<Vector2> corners = [];
        _grid.FindPath(West, East, corners);
        Assert.Equal(isEnabled, corners.Exists(corner => MathF.Abs(corner.Y) > 1f));
    }

    private Obstacle AddObstacle(Vector3 size, params GraphUpdateDecorator[] patches)
    {
        var body = _stage.Root.AddChild("Obstacle", Vector3.Up);
        return body.Add(new Obstacle { Collider = body.Add(new BoxCollider { Size = size }), GraphUpdates = patches });
    }

    private bool CanReach(Vector3 point)
    {
        var answer = _paths.CanBeReached(West, point);
        // The answer arrives while the stage runs, so the stage must be run until it is finished
        // before the result can be read.
        _stage.RunUntil("the path is found", () => answer.IsFinished);
        return answer.GetAwaiter().GetResult();
    }
}
