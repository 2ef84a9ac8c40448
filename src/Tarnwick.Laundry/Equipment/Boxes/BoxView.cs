using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Player.Placement.Stacking;

namespace Tarnwick.Laundry.Equipment.Boxes;

/// <summary>
/// A delivery box in the world. It is not an item of the registry: boxes keep a registry of their own, and its id is always 0.
/// While it is carried it still reports, and is saved at, the place where it was picked up.
/// </summary>
public abstract class BoxView : Item, ITransferable, IPoolableResource
{
    public abstract BoxType Type { get; }

    public required SceneObject Pivot { get; init; }

    public required Collider Collider { get; init; }

    public required PlacebleOnTopTransportedObject Transportable { get; init; }

    public required RigidBody Rigidbody { get; init; }

    public BoxState State { get; private set; }

    public override bool IsBusy => IsTransfering || Transportable.HasChild;

    public override bool IsSellable => false;

    /// <summary>While another box stands on it, it cannot be taken.</summary>
    public bool IsInteractable => !Transportable.HasChild;

    /// <summary>The box that stands on this one.</summary>
    public Guid? LinkedBox => Transportable.Child?.Guid;

    public void PickUp()
    {
        OnPicked(Transportable);
        Collider.Enabled = false;
        SetStatic();
        if (Transportable.Parent is { } below)
        {
            below.Unlink(Transportable);
            Transportable.SetParent(null);
        }
    }

    public void Drop()
    {
        OnPlaced(Transportable);
        Collider.Enabled = true;
    }

    public void SetPlacing()
    {
        OnPicked(Transportable);
        Collider.Enabled = false;
        SetStatic();
    }

    public void SetPhysical()
    {
        Rigidbody.IsKinematic = false;
        State = BoxState.Physical;
    }

    public void SetStatic()
    {
        Rigidbody.IsKinematic = true;
        State = BoxState.Static;
    }

    public void PlaceAt(Vector3 position, Quaternion rotation) => (Owner.Position, Owner.Rotation) = (position, rotation);

    public virtual void OnSpawn()
    {
    }

    public virtual void OnDespawn()
    {
        OnPlaced(Transportable);
        Collider.Enabled = true;
    }

    public abstract BoxItemData CreateItemData();

    protected T Describe<T>(T data)
        where T : BoxItemData
    {
        (data.Guid, data.Position, data.Rotation, data.State, data.LinkedChild) =
            (GUID, ActualPosition, ActualRotation, State, LinkedBox);
        return data;
    }
}
