/*
 * Gives RaySensor the number of rays and the direction of each, starting from one edge of the fan.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Geometry;

namespace Tarnwick.Laundry.Foundations.Sensors;

/// <summary>A fan of rays in the XY plane, <c>rayCount</c> steps wide, swept clockwise.</summary>
public sealed class FieldOfView2D(PhysicsSystem physics, SceneObject center, float fieldOfView, int rayCount)
    : RaySensor(physics, center)
{
    /// <summary>
    /// Both edges get a ray, so 2 steps need 3 rays.
    /// </summary>
    protected override int SweepLength => Math.Max(rayCount + 1, 0);

    protected override Vector3 RayDirection(int index, Vector3 direction)
    {
        // With a 90 degree field, 2 steps and a look angle of 0, the rays lie at 45, 0 and -45
        // degrees.
        var angle = Utils2D.GetAngleFromVectorFloat(direction.XY) + fieldOfView / 2f - fieldOfView / rayCount * index;
        return new(Utils2D.GetVectorFromAngle(angle), 0f);
    }
}
