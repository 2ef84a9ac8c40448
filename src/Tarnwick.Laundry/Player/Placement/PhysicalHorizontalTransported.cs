using Tarnwick.Engine.Physics.Bodies;

namespace Tarnwick.Laundry.Player.Placement;

/// <summary>A floor object that is left to fall once it is put down.</summary>
public sealed class PhysicalHorizontalTransported(PlacementParts parts) : HorizontalTransportedObject(parts)
{
    public required RigidBody Rigidbody { get; init; }

    protected override void TogglePhysicsActive(bool enable)
    {
        Rigidbody.IsKinematic = !enable;
        base.TogglePhysicsActive(enable);
    }
}
