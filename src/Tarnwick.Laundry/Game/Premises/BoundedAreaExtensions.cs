/*
 * Picks a point in an area's world-aligned box, drawing each axis separately between the box's
 * lower and upper corners.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Game.Premises;

public static class BoundedAreaExtensions
{
    public static Vector3 GetRandomPointInBounds(this BoundedArea area)
    {
        var (min, max) = area.Bounds;
        return new(Dice.Shared.Range(min.X, max.X), Dice.Shared.Range(min.Y, max.Y), Dice.Shared.Range(min.Z, max.Z));
    }
}
