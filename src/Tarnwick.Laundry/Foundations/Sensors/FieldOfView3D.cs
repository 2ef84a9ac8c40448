using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Sensors;

/// <summary>A square grid of rays, <c>rayCount</c> steps each way, swept column by column from the top left.</summary>
public sealed class FieldOfView3D(PhysicsSystem physics, SceneObject center, float fieldOfView, int rayCount)
    : RaySensor(physics, center)
{
    protected override int SweepLength => rayCount < 0 ? 0 : (rayCount + 1) * (rayCount + 1);

    protected override Vector3 RayDirection(int index, Vector3 direction)
    {
        var (column, row) = Math.DivRem(index, rayCount + 1);
        var yaw = Vector3.SignedAngle(Vector3.Forward, direction, Vector3.Up);
        return Quaternion.FromEuler(Offset(row), yaw + Offset(column), 0f) * Vector3.Forward;
    }

    private float Offset(int step) => fieldOfView / rayCount * step - fieldOfView / 2f;
}
