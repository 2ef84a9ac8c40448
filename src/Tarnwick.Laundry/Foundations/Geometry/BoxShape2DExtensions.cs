using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;

namespace Tarnwick.Laundry.Foundations.Geometry;

/// <summary>
/// Whether a box collider, seen as a rectangle in the XY plane around its object's position, sticks out of the bounds.
/// Its own offset and its object's scale play no part.
/// </summary>
public static class BoxShape2DExtensions
{
    public static bool IsOutsideBoundsLeft(this BoxCollider box, Bounds bounds) => Outline(box).Min.X < bounds.Min.X;

    public static bool IsOutsideBoundsRight(this BoxCollider box, Bounds bounds) => Outline(box).Max.X > bounds.Max.X;

    public static bool IsOutsideBoundsDown(this BoxCollider box, Bounds bounds) => Outline(box).Min.Y < bounds.Min.Y;

    public static bool IsOutsideBoundsUp(this BoxCollider box, Bounds bounds) => Outline(box).Max.Y > bounds.Max.Y;

    public static bool IsOutsideBounds(this BoxCollider box, Bounds bounds) =>
        box.IsOutsideBoundsLeft(bounds) || box.IsOutsideBoundsRight(bounds)
        || box.IsOutsideBoundsUp(bounds) || box.IsOutsideBoundsDown(bounds);

    private static Bounds Outline(BoxCollider box) => Bounds.Around(box.Owner.Position, box.Size);
}
