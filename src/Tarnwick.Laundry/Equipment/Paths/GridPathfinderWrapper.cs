using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;

namespace Tarnwick.Laundry.Equipment.Paths;

/// <param name="threshold">A point counts as reached by a path that ends less than this far from it.</param>
public sealed class GridPathfinderWrapper(PathGrid grid, float threshold) : IPathfindingWrapper
{
    private readonly List<Vector2> _corners = [];

    public async Routine<bool> CanBeReached(Vector3 start, Vector3 end)
    {
        // Callers retry until a point will do; waiting keeps that to one search a frame.
        await Wait.NextFrame();
        if (grid.IsDestroyed)
            return false;

        grid.FindPath(start, end, _corners);
        return _corners is [.., var last] && Vector3.Distance(new(last.X, 0f, last.Y), end) < threshold;
    }

    public void UpdateGraphs(IPathObstacle? obstacle)
    {
        if (obstacle is null)
            return;

        UpdateGraphs(obstacle.Bounds);
        foreach (var update in obstacle.GraphUpdates ?? [])
        {
            if (update.Enabled)
                update.Apply();
        }
    }

    public void UpdateGraphs(Bounds bounds) => grid.Rescan(bounds);

    public void ScanAll() => grid.Scan();
}
