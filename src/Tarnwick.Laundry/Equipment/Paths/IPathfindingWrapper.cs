using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Equipment.Paths;

/// <summary>Asks and tells the grid that people walk on.</summary>
public interface IPathfindingWrapper
{
    Routine<bool> CanBeReached(Vector3 start, Vector3 end);
    void UpdateGraphs(IPathObstacle? obstacle);
    void UpdateGraphs(Bounds bounds);
    void ScanAll();
}
