using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;

namespace Tarnwick.Laundry.Foundations.Geometry;

/// <summary>
/// Whether a collider, seen as a flat shape in the XY plane around its object's position, sticks out of a box.
/// Its own offset and its object's scale play no part.
/// </summary>
public static class ShapeExtensions
{
    public static bool IsOutsideBoundsLeft(this BoxCollider box, Bounds bounds) => Outline(box).Min.X < bounds.Min.X;

    public static bool IsOutsideBoundsRight(this BoxCollider box, Bounds bounds) => Outline(box).Max.X > bounds.Max.X;

    public static bool IsOutsideBoundsDown(this BoxCollider box, Bounds bounds) => Outline(box).Min.Y < bounds.Min.Y;

    public static bool IsOutsideBoundsUp(this BoxCollider box, Bounds bounds) => Outline(box).Max.Y > bounds.Max.Y;

    public static bool IsOutsideBounds(this Collider? collider, Bounds bounds)
    {
        switch (collider)
        {
            case BoxCollider box:
                return box.IsOutsideBoundsLeft(bounds) || box.IsOutsideBoundsRight(bounds)
                    || box.IsOutsideBoundsUp(bounds) || box.IsOutsideBoundsDown(bounds);
            case SphereCollider circle:
                var room = bounds.Size - new Vector3(circle.Radius, circle.Radius, 0f);
                return !Bounds.Around(bounds.Center, room).Contains(circle.Owner.Position);
            default:
                Log.Error("IsOutsideBounds > collider type is not supported!");
                return false;
        }
    }

    private static Bounds Outline(BoxCollider box) => Bounds.Around(box.Owner.Position, box.Size);
}
