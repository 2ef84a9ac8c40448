using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Cafe.Counter;

/// <summary>One of the cafe's goods as an object: what the counter shows where it is served, and the bin swallows.</summary>
public class FoodItem : Item, IDeliverable
{
    public required BoxCollider Collider { get; init; }

    public override bool IsBusy => false;

    public Vector3 BoundSize => Collider.Size;

    public Vector3 BoundCenter => Collider.Center;
}
