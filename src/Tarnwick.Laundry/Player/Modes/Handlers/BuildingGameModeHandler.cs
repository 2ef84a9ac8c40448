/*
 * Picks up an item that already stands in the room and moves it along the carry ray. Enable finds
 * the object and starts Follow, which runs for as long as _currentInteractable is that object.
 * Place and Cancel finish through Release, which clears the field, tidies the view and asks for
 * the previous mode. Disable therefore finds an object still held only when the mode was left in
 * some other way, and then sends it back itself.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>Moving a placed item: it follows the carry ray until it is put down, sent back, or the mode is left.</summary>
public sealed class BuildingGameModeHandler(
    [Inject(RaycastProperty.ReplaceObject)] IRaycastProperty replaceObjectProp,
    IInputController inputController,
    IPlayerInteractableProvider interactableProvider,
    ICameraLayerHandler cameraLayerHandler,
    Source<SoundEnum> soundSource,
    MiniNoticeWrapper notices)
    : IGameModeHandler, IGameModeInteractableStorageSetter, IContainerConstructable
{
    private readonly List<int> _subscriptions = [];
    private readonly PlacementSounds _sounds = new(soundSource);
    private TransferableInteractable? _currentInteractable;
    private IInteractablesStorage? _storage;

    public GameMode Mode => GameMode.Building;

    /// <summary>The object in the player's hands, if any.</summary>
    public TransferableInteractable? CurrentInteractable => _currentInteractable;

    public void SetInteractableStorage(IInteractablesStorage? storage) => _storage = storage;

    /// <summary>Makes another object the one to move. Anything that cannot be moved is ignored.</summary>
    public void SetInteractable(IInteractable interactable)
    {
        if (interactable is TransferableInteractable transferable)
            _currentInteractable = transferable;
    }

    /// <summary>
    /// A storage handed over through SetInteractableStorage wins; without one, the storage the
    /// player is looking at now is taken. The object is tested again here for being destroyed or
    /// unusable, and a failure asks for the previous mode before any transfer has begun.
    /// </summary>
    public void Enable()
    {
        // The look may have left the object while the request waited in the queue, and then there is nothing to take.
        _storage ??= interactableProvider.InteractablesStorage;
        if (_storage is null || !_storage.TryGetInteractable(out TransferableInteractable? transferable)
            || transferable.IsDestroyed || !transferable.CanInteract())
        {
            _storage = null;
            SignalsHub.DispatchAsync(new SwitchToPreviousGameModeSignal());
            return;
        }

        _currentInteractable = transferable;
        SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.Building, GameModeUIState.Show));
        transferable.StartTransfer();
        _sounds.Play(SoundEnum.DEVICE_REMOVE);
        cameraLayerHandler.ShowTransportingLayer(true);
        Follow(transferable).Forget();
    }

    /// <summary>
    /// Both fields are cleared first, which stops Follow and makes the next Enable look for a fresh
    /// storage, as its ??= would keep an old one. After Place or Cancel nothing is held, and the
    /// early return skips the layer and the UI because Release has already dealt with them.
    /// </summary>
    public void Disable()
    {
        // Leaving in any other way than a place or a cancel sends the object back.
        var held = _currentInteractable;
        (_currentInteractable, _storage) = (null, null);
        if (held is null)
            return;

        if (!held.IsDestroyed)
            held.ReturnToStartPosition();
        cameraLayerHandler.ShowTransportingLayer(false);
        SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.Building, GameModeUIState.Hide));
    }

    public void SubscribeEvents()
    {
        Subscribe(Place, InteractionType.Generic, InteractionSubtype.None);
        Subscribe(Place, InteractionType.Building, InteractionSubtype.Apply);
        Subscribe(RotateLeft, InteractionType.Building, InteractionSubtype.RotateLeft);
        Subscribe(RotateRight, InteractionType.Building, InteractionSubtype.RotateRight);
        Subscribe(Cancel, InteractionType.Building, InteractionSubtype.Cancel);
    }

    public void UnsubscribeEvents()
    {
        _subscriptions.ForEach(inputController.UnsubscribeById);
        _subscriptions.Clear();
    }

    private void Subscribe(Action callback, InteractionType type, InteractionSubtype subtype) =>
        _subscriptions.Add(inputController.Subscribe(callback, type, subtype, InteractionButtonType.Down));

    /// <summary>
    /// Repositions the object once a frame, after the late updates. A ray that meets nothing passes
    /// null to ReplaceTo instead of skipping the frame. The field is compared again after each
    /// wait, so an object that was let go in the meantime is not moved once more.
    /// </summary>
    private async Routine Follow(TransferableInteractable held)
    {
        while (_currentInteractable == held && !held.IsDestroyed)
        {
            var isHit = inputController.Raycast(out var hit, replaceObjectProp);
            held.TransportedObject.ReplaceTo(isHit ? hit : null, replaceObjectProp);
            await Wait.NextFrame(held.TransportedObject.LifetimeToken);
            await Wait.AfterLateUpdate(held.TransportedObject.LifetimeToken);
        }
    }

    private void Place()
    {
        if (_currentInteractable is not { } held)
            return;

        // Until EndTransfer runs this callback the field keeps its object, so it goes on following
        // the ray and can still be turned, cancelled or placed by another press.
        held.EndTransfer(() =>
        {
            _sounds.Play(SoundEnum.DEVICE_PLACE);
            SignalsHub.DispatchAsync(new ItemPlacedSignal(held.TransportedObject));
            Release();
        }, notices.Answer);
    }

    private void RotateLeft() => Rotate(new(0f, -1f));

    private void RotateRight() => Rotate(new(0f, 1f));

    /// <summary>
    /// The sign of the second component picks the way round: -1 for left, 1 for right. With nothing
    /// held, neither the turn nor its sound happens.
    /// </summary>
    private void Rotate(Vector2 direction)
    {
        if (_currentInteractable is not { } held)
            return;

        held.TransportedObject.Rotate(direction);
        _sounds.Play(SoundEnum.DEVICE_ROTATION);
    }

    private void Cancel()
    {
        if (_currentInteractable is not { } held)
            return;

        held.ReturnToStartPosition();
        Release();
    }

    private void Release()
    {
        // Cleared before the switch is requested, so that Disable does not send back an object
        // that was just placed, or return a cancelled one twice.
        _currentInteractable = null;
        cameraLayerHandler.ShowTransportingLayer(false);
        SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.Building, GameModeUIState.Hide));
        SignalsHub.DispatchAsync(new SwitchToPreviousGameModeSignal());
    }
}
