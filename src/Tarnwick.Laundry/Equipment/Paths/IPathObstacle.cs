using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Foundations.Components;

namespace Tarnwick.Laundry.Equipment.Paths;

/// <summary>Something that changes where people can walk when it comes, goes or moves.</summary>
public interface IPathObstacle : ITransformable
{
    IReadOnlyList<GraphUpdateDecorator>? GraphUpdates { get; }
    bool ShouldApplyGraphUpdate { get; set; }
    Bounds Bounds { get; }
}
