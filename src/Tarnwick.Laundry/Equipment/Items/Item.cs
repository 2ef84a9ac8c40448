using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Equipment.Items;

/// <summary>An item as it stands in the world.</summary>
public abstract class Item : Component, IEquipment, ITransportableObjectEventListener
{
    private Vector3 _positionBeforeTransfer;
    private Vector3 _rotationBeforeTransfer;

    public Guid GUID { get; private set; }

    /// <summary>The config id.</summary>
    public int Id { get; private set; }

    public IRaycastable Raycastable => field ??= Owner.Require<RaycastableObject>();

    /// <summary>It is in use, and cannot be moved.</summary>
    public abstract bool IsBusy { get; }

    public virtual bool IsSellable => true;

    /// <summary>The player is carrying it.</summary>
    public bool IsTransfering { get; private set; }

    /// <summary>Where it belongs: while it is carried, that is still where it was picked up.</summary>
    public Vector3 ActualPosition => IsTransfering ? _positionBeforeTransfer : Owner.Position;

    /// <summary>The Euler angles that go with <see cref="ActualPosition"/>.</summary>
    public Vector3 ActualRotation => IsTransfering ? _rotationBeforeTransfer : Owner.Euler;

    /// <param name="isInitial">The view stood in the scene from the start, and did not come from a pool.</param>
    public virtual void Init(ItemModel model, bool isInitial) => (Id, GUID, IsTransfering) = (model.Id, model.Guid, false);

    public virtual void OnPlaced(IPickable obj)
    {
        IsTransfering = false;
        SaveRequest.For<ItemData>();
    }

    // Taken off another item, it no longer stands on it.
    public virtual void OnPicked(IPickable transportedObject)
    {
        (_positionBeforeTransfer, _rotationBeforeTransfer) = (ActualPosition, ActualRotation);
        IsTransfering = true;
        SaveRequest.For<ItemData>();
    }
}
