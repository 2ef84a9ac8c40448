/*
 * Lets the player hold a box in front of them and set it down. SetInteractableStorage has to hand
 * over a storage before Enable, which takes the transferable out of it and starts BoxFollowLoop;
 * without one, Enable asks for the previous mode instead. Place and Cancel both clear
 * _currentInteractable before they ask for another mode, and Disable reads that field to tell a
 * finished placement from an interrupted one.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>Putting a carried box down, on the ground or on another box.</summary>
public sealed class BoxPlacingGameModeHandler(
    [Inject(RaycastProperty.ReplaceObject)] IRaycastProperty replaceObjectProp,
    IInputController inputController,
    ICameraLayerHandler cameraLayerHandler,
    MiniNoticeWrapper notices)
    : IGameModeHandler, IGameModeInteractableStorageSetter, IContainerConstructable
{
    private readonly BoxPlacementInputs _inputs = new(inputController);
    private TransferableInteractable? _currentInteractable;
    private IInteractablesStorage? _storage;

    public GameMode Mode => GameMode.BoxPlacing;

    public TransferableInteractable? CurrentInteractable => _currentInteractable;

    public void SetInteractableStorage(IInteractablesStorage? storage) => _storage = storage;

    public void Enable()
    {
        if (_storage is null || !_storage.TryGetInteractable(out TransferableInteractable? transferable))
        {
            _storage = null;
            SignalsHub.DispatchAsync(new SwitchToPreviousGameModeSignal());
            return;
        }

        _currentInteractable = transferable;
        SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.BoxPlacing, GameModeUIState.Show));
        transferable.StartTransfer();
        transferable.SetLookAt(replaceObjectProp.Origin);
        cameraLayerHandler.ShowTransportingLayer(true);
        // The loop compares the field with the local captured here, so clearing or replacing
        // _currentInteractable is what stops it. With the last argument false, a ray that meets
        // nothing still moves the box, through ReplaceTo(null, ray).
        BoxFollowLoop.Run(transferable, () => _currentInteractable == transferable, inputController, replaceObjectProp, false)
            .Forget();
    }

    public void Disable()
    {
        // Left in another way than a place or a cancel, the box goes back to where it was picked up rather than hang in the air.
        if (_currentInteractable is { } held && _storage?.TryGetInteractable(out BoxInteractable? box) == true)
        {
            (held.TransportedObject as TransportedObject)?.CancelPlacement();
            box.Box.PutBack();
        }

        (_currentInteractable, _storage) = (null, null);
        cameraLayerHandler.ShowTransportingLayer(false);
        SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.BoxPlacing, GameModeUIState.Hide));
    }

    public void SubscribeEvents() => _inputs.Subscribe(Place, Cancel, () => _currentInteractable);

    public void UnsubscribeEvents() => _inputs.Unsubscribe();

    private void Place()
    {
        if (_currentInteractable is not { } held || _storage is not { } storage)
            return;

        // The mode switch sits in the callback, so the box stays held and keeps following the ray
        // until EndTransfer runs it. The fields are cleared before the switch is dispatched;
        // otherwise Disable would find a held box and put it back.
        held.EndTransfer(() =>
        {
            if (storage.TryGetInteractable(out BoxInteractable? box))
            {
                box.Box.Drop();
                box.Box.Play(box.Box.Sounds.PutDown);
            }
            SignalsHub.DispatchAsync(new ItemPlacedSignal(held.TransportedObject));
            (_currentInteractable, _storage) = (null, null);
            SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
        }, notices.Answer);
    }

    private void Cancel()
    {
        if (_currentInteractable is not { } held)
            return;

        // Kept in a local because the field is cleared before the signal, which hands the same
        // storage on to BoxCarrying.
        var storage = _storage;
        (held.TransportedObject as TransportedObject)?.CancelPlacement();
        (_currentInteractable, _storage) = (null, null);
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.BoxCarrying, storage));
    }
}
