/*
 * Turns presses into changes to the carried object: lifting, placing, turning, selling, removing
 * and letting go. A pick-up either runs at once or waits for the command's hold timer, and both
 * ways end in DoPickUp, which starts the carry loop OnObjectReplacing. The handlers share
 * _pickable, the object held, and _raycastTarget, the one looked at; clearing _pickable is enough
 * to end a carry. Placing and selling finish in callbacks, so the object stays held until
 * OnPlaceSuccess or OnSelled runs.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Building;

// What the building commands would do. Nothing subscribes these handlers in the composed game.
public sealed partial class BuildingMode
{
    internal void OnInteractStartedEvent()
    {
        if (HasPickable)
            OnPlacePerformedEvent();
        else
            OnPickUpPerformedEvent().Forget();
    }

    internal async Routine OnPickUpPerformedEvent()
    {
        _isPickUp = true;
        // A takable object already held is kept; otherwise the target is asked for its IPickable,
        // and a null answer ends the pick-up at the next check.
        if (!HasPickable && _raycastTarget is not null)
            _pickable = _raycastTarget.Implements<IPickable>();
        if (_pickable is not { CanBeTaked: true } pickable)
            return;

        // A HoldTime of 0 lifts the object within this press; one of 1.5 goes on to the timer, and
        // the lift waits for its completion.
        if (pickable.HoldTime <= float.Epsilon)
        {
            await DoPickUp();
            return;
        }

        // Subscribed before the timer starts so that its completion is heard. The handler comes
        // off again when the hold completes or the press ends early; left on, it would run twice
        // for the next hold.
        binding.PickUpCommand.GUIData.OnHoldComplete += OnHoldPickUpComplete;
        // Nothing is carried during the hold, so the held state is cleared after this and set
        // again from the target in OnHoldPickUpComplete.
        binding.PickUpCommand.StartTimerImmediately(pickable.HoldTime);
        (_isPickUp, _pickable) = (false, null);
    }

    /// <summary>The press ended before the hold did.</summary>
    internal void OnInteractPerformedEvent()
    {
        if (!binding.PickUpCommand.TimerIsStarted || binding.PickUpCommand.TimerIsComplete)
            return;

        binding.PickUpCommand.GUIData.OnHoldComplete -= OnHoldPickUpComplete;
        binding.PickUpCommand.CancelImmediate();
    }

    internal void OnRotateLeft() => Rotate(new(0f, -1f));

    internal void OnRotateRight() => Rotate(new(0f, 1f));

    internal void OnPlacePerformedEvent()
    {
        if (!HasPickable || _pickable is not { CanBePlaced: true } pickable)
            return;

        binding.CancelCommand.CancelImmediate();
        binding.RemoveCommand.CancelImmediate();
        // _pickable is cleared in OnPlaceSuccess and not here, so an object whose Place does not
        // call back is still held.
        pickable.Place(OnPlaceSuccess);
    }

    internal void OnRemovePerformedEvent()
    {
        if (_raycastTarget is null || _pickable is not null || _raycastTarget.Implements<IPickable>() is not { CanBeTaked: true })
            return;

        OnObjectRemoveEvent?.Invoke(_raycastTarget);
    }

    internal void OnCancelPlaceEvent()
    {
        if (HeldRaycastable() is not { } raycastable)
            return;

        _objectReplacingToken?.Cancel();
        OnReplaceCancelEvent?.Invoke(raycastable);
        ReleaseHeld();
    }

    internal void OnExitModeEvent()
    {
        if (HeldRaycastable() is not { } raycastable)
            return;

        OnGameModeExitEvent?.Invoke(raycastable);
        // No token is cancelled here: with _pickable null, the carry loop's comparison with its
        // own object fails and it ends.
        ReleaseHeld();
    }

    internal void OnSellEvent()
    {
        if (_pickable is not { } pickable)
            return;

        SignalsHub.DispatchAsync(new SellItemSignal(OnSelled, itemConfigWrapper.GetConfigBy(pickable.ItemId)));
    }

    internal void OnItemPlacingCanceledSignal(ItemPlacingCanceledSignal signal) => OnPlaceObject?.Invoke(signal.Item);

    private void OnHoldPickUpComplete()
    {
        binding.PickUpCommand.GUIData.OnHoldComplete -= OnHoldPickUpComplete;
        // The target is read afresh because the look may have moved during the hold; without a
        // pickable target nothing is lifted.
        if (_raycastTarget?.Implements<IPickable>() is not { } pickable)
            return;

        (_pickable, _isPickUp) = (pickable, true);
        DoPickUp().Forget();
    }

    private async Routine DoPickUp()
    {
        if (_raycastTarget is { } target)
            OnTakePlacedObject?.Invoke(target);
        if (_pickable is not { } pickable)
            return;

        OnObjectHandledEvent?.Invoke(pickable);
        pickable.RaisePickingStarted();
        await OnObjectReplacing();
    }

    private void Rotate(Vector2 direction)
    {
        if (!HasPickable || direction.LengthSquared() < float.Epsilon)
            return;

        _pickable!.Rotate(direction);
        OnRotate?.Invoke();
    }

    private void OnPlaceSuccess()
    {
        // Cleared before the listeners run, so they find nothing held and a repeated callback
        // stops at the null check.
        var placed = _pickable;
        _pickable = null;
        if (placed is null)
            return;

        OnPlaceObject?.Invoke(placed);
        SignalsHub.DispatchAsync(new ItemPlacedSignal(placed));
    }

    private void OnSelled()
    {
        // Listeners hear of the sale while the object is still held; ReleaseHeld must follow, as
        // it clears the field read here.
        if (_pickable is { } sold)
            OnObjectSelledEvent?.Invoke(sold);
        ReleaseHeld();
    }

    private IRaycastable? HeldRaycastable() => _pickable?.Owner.Get<IRaycastable>();

    private void ReleaseHeld()
    {
        _pickable = null;
        _isPickUp = false;
        VisibleTransportingCommands(false);
    }

    private void VisibleTransportingCommands(bool visible)
    {
        Expector.ExpectCommand(visible, binding.PickUpCommand);
        Expector.ExpectCommand(visible, binding.PlaceCommand);
        Expector.ExpectCommand(visible, binding.CancelCommand);
    }
}
