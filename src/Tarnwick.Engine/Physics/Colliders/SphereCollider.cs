/*
 * Gives a ball whose world radius follows the owner's X scale alone, ignoring its sign.
 */
namespace Tarnwick.Engine.Physics.Colliders;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public override Volume Volume => Volume.Sphere(Owner.PointToWorld(Center), Radius * MathF.Abs(Owner.Scale.X));
}
