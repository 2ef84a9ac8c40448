/*
 * Works out the capsule's world shape from its height, radius and the owner's scale each time it
 * is read.
 */
namespace Tarnwick.Engine.Physics.Colliders;

/// <summary>A capsule along the object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2f;

    public override Volume Volume
    {
        get
        {
            var scale = Vector3.Abs(Owner.Scale);
            // Only X scales the radius. At scale 1, height 2 and radius 0.5 leave a core reaching
            // 0.5 each way; a height under twice the radius gives a ball.
            var radius = Radius * scale.X;
            return new(
                Owner.PointToWorld(Center), Owner.Rotation, new(0f, MathF.Max(0f, Height * scale.Y / 2f - radius), 0f), radius);
        }
    }
}
