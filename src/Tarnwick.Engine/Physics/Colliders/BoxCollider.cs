namespace Tarnwick.Engine.Physics.Colliders;

public sealed class BoxCollider : Collider
{
    /// <summary>Width, height and depth in the object's own space.</summary>
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    public override Volume Volume => new(Owner.PointToWorld(Center), Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2f);
}
