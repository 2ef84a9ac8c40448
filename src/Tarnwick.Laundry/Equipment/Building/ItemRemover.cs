/*
 * Moves items out of the scene and into the warehouse, or puts a moved item back. Initialize hooks
 * the building mode's events; OnNewObjectCreated and OnTakePlacedObject record which item is being
 * moved and where it came from, and OnGivenUp uses that record to choose between the warehouse and
 * the old place. The fields hold one move at a time, so a new move overwrites the last.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Player.OlderModes.Building;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Equipment.Building;

public sealed class ItemRemover(IGameModeSwitcher switcher, IItemHandler handler, Warehouse warehouse)
    : IItemRemover, IInitializable
{
    private Item? _moved;
    /// <summary>
    /// True for an item taken from its place, false for one newly created, which has no old place
    /// to return to.
    /// </summary>
    private bool _wasPlaced;
    private Vector3 _oldPosition;
    private Quaternion _oldRotation;
    private IPlaceableOnTop? _oldParent;

    public void Initialize()
    {
        if (switcher.GetGameMode(GameModeType.BUILDING) is not BuildingMode building)
            return;

        building.OnObjectSelledEvent += pickable => RemoveImmediate(pickable.Item);
        building.OnObjectRemoveEvent += OnRemoveAsked;
        building.OnNewObjectCreated += target => (_moved, _wasPlaced) = (target.Implements<Item>(), false);
        building.OnTakePlacedObject += OnTaken;
        building.OnReplaceCancelEvent += OnGivenUp;
        building.OnGameModeExitEvent += OnGivenUp;
    }

    /// <summary>Into the warehouse at once, unless it is in use.</summary>
    public void RemoveImmediate(Item item)
    {
        // Only a pickable that says it cannot be taken stops here; an item without IPickable
        // passes this half and is held back by IsBusy alone.
        if (item.Raycastable.Implements<IPickable>() is { CanBeTaked: false } || item.IsBusy)
            return;

        if (handler.GetModel(item.GUID) is not { } model)
            return;

        handler.Release(item);
        warehouse.Add(model);
    }

    /// <summary>Into the warehouse once it has shrunk away.</summary>
    public async Routine Remove(Item item)
    {
        // Read before the release, because the model is what goes into the warehouse; without one
        // the item stays as it is.
        if (handler.GetModel(item.GUID) is not { } model)
            return;

        if (item.Raycastable.Implements<IPickable>() is { } pickable)
            await pickable.Remove();

        handler.Release(item);
        warehouse.Add(model);
        Log.Info($"Remove {model.Guid}");
    }

    public void ReturnToOldPosition(Item item)
    {
        // _oldParent is set by OnTaken and cleared by OnGivenUp, so the stacking is restored only
        // while that record stands.
        if (item.Raycastable.Implements<IPlaceableOnTop>() is { } stacked && _oldParent is not null)
            stacked.StackOn(_oldParent);

        item.Raycastable.Implements<IPickable>()?.ReturnToOldPosition(_oldPosition, _oldRotation);
    }

    private void OnRemoveAsked(IRaycastable target)
    {
        if (target.Implements<Item>() is not { } item)
            return;

        Log.Info("Has implements");
        if (item.IsBusy)
            return;

        Log.Info("Is not busy");
        Remove(item).Forget();
    }

    private void OnTaken(IRaycastable target)
    {
        if (target.Implements<IPickable>() is not { } pickable)
            return;

        (_moved, _wasPlaced) = (pickable.Item, true);
        (_oldPosition, _oldRotation) = (pickable.Item.Owner.Position, pickable.Item.Owner.Rotation);
        _oldParent = (pickable as IPlaceableOnTop)?.Parent;
    }

    private void OnGivenUp(IRaycastable target)
    {
        // Cancelling and leaving the mode both end here. The first call clears _moved, so a second
        // one for the same item does nothing.
        if (target.Implements<Item>() is not { } item || item != _moved)
            return;

        if (_wasPlaced)
            ReturnToOldPosition(item);
        else
            RemoveImmediate(item);
        (_moved, _oldParent) = (null, null);
    }
}
