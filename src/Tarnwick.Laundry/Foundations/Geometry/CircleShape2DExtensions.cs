using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;

namespace Tarnwick.Laundry.Foundations.Geometry;

public static class CircleShape2DExtensions
{
    /// <summary>Whether its object lies outside the bounds, once their width and height have lost one radius.</summary>
    public static bool IsOutsideBounds(this SphereCollider circle, Bounds bounds)
    {
        var room = bounds.Size - new Vector3(circle.Radius, circle.Radius, 0f);
        return !Bounds.Around(bounds.Center, room).Contains(circle.Owner.Position);
    }
}
