using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Equipment.Building;

/// <summary>Remembers what floor each item has taken from the path grid, to give it back when the item goes elsewhere.</summary>
internal sealed class ObstacleTracker(IPathfindingWrapper paths)
{
    private readonly Dictionary<IPickable, Bounds> _taken = [];

    public void Occupy(IPickable item)
    {
        Vacate(item);
        if (item is not IPathObstacle { ShouldApplyGraphUpdate: true } obstacle || !item.IsPlaced)
            return;

        paths.UpdateGraphs(obstacle);
        _taken[item] = (obstacle.GraphUpdates ?? []).Aggregate(obstacle.Bounds, (all, patch) => all.Including(patch.Bounds));
    }

    public void Vacate(IPickable item)
    {
        if (_taken.Remove(item, out var floor))
            paths.UpdateGraphs(floor);
    }
}
