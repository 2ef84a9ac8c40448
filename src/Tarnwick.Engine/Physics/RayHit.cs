using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Physics;

/// <summary>Where a ray met a collider. The default value is a ray that met nothing.</summary>
public readonly record struct RayHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object of the collider's rigid body if it has one, else the collider's own.</summary>
    public SceneObject? Target => Collider?.Body?.Owner ?? Collider?.Owner;
}
