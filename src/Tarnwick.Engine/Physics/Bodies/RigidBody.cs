using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Physics.Bodies;

/// <summary>
/// Makes one thing of the colliders at and below its object. Unless it is kinematic it falls, tumbles and comes to rest;
/// setting the object's pose puts it there, at a standstill.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body moves only when its object is moved. Others still land on it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                World.Current.Physics.Bodies.SetFalling(this, !value);
        }
    }

    public float Mass { get; init; } = 1f;

    public LayerMask CollidesWith { get; init; } = LayerMask.All;

    protected override void OnEnabled() => World.Current.Physics.Bodies.SetFalling(this, !IsKinematic);

    protected override void OnDisabled() => World.Current.Physics.Bodies.SetFalling(this, false);
}
