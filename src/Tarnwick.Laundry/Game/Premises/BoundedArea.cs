using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Game.Premises;

/// <summary>A box around its object. It keeps to the world's axes however the object is turned.</summary>
public sealed class BoundedArea : Component
{
    public required Vector3 AreaSize { get; init; }

    public Bounds Bounds => Bounds.Around(Owner.Position, AreaSize);

    public bool IsPointWithinBounds(Vector3 point) => Bounds.Contains(point);
}
