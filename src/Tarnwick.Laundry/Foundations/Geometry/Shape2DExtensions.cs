/*
 * Picks the bounds test by the collider's runtime type.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;

namespace Tarnwick.Laundry.Foundations.Geometry;

public static class Shape2DExtensions
{
    public static bool IsOutsideBounds(this Collider? collider, Bounds bounds)
    {
        switch (collider)
        {
            case BoxCollider box:
                // The variable is typed BoxCollider, so this binds to the more specific overload
                // and does not recurse.
                return box.IsOutsideBounds(bounds);
            case SphereCollider circle:
                return circle.IsOutsideBounds(bounds);
            // Null lands here too and counts as not outside.
            default:
                Log.Error("IsOutsideBounds > collider type is not supported!");
                return false;
        }
    }
}
