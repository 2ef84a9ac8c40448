/*
 * Builds the item of a furniture box as a ghost and lets the player find a spot for it while the
 * box still exists. Enable needs a storage set beforehand whose box is a FurnitureBoxView; it
 * constructs the item and starts BoxFollowLoop. Place registers the item and announces the removal
 * of the box, while Cancel releases the item and returns to carrying with the same storage. Both
 * clear the four state fields before they request the next mode, so Disable takes an item still in
 * _item as a sign of an interrupted unpacking.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>
/// Takes a furniture box's item out and lets the player place it. The box is used up only once the item stands in its place:
/// until then a refused spot or a cancel leaves the box whole.
/// </summary>
public sealed class BoxUnpackingGameModeHandler(
    [Inject(RaycastProperty.ReplaceObject)] IRaycastProperty replaceObjectProp,
    IInputController inputController,
    EquipmentBuilder builder,
    IItemHandler itemHandler,
    ICameraLayerHandler cameraLayerHandler,
    BoxTransferHandler transferHandler,
    IToolService toolService,
    Source<SoundEnum> soundSource,
    MiniNoticeWrapper notices)
    : IGameModeHandler, IGameModeInteractableStorageSetter, IContainerConstructable
{
    private readonly BoxPlacementInputs _inputs = new(inputController);
    private readonly PlacementSounds _sounds = new(soundSource);
    private BoxInteractable? _boxInteractable;
    private TransferableInteractable? _transferableInteractable;
    private Item? _item;
    private IInteractablesStorage? _storage;

    public GameMode Mode => GameMode.BoxUnpacking;

    /// <summary>The item on its way out of the box, if any.</summary>
    public Item? Item => _item;

    public void SetInteractableStorage(IInteractablesStorage? storage) => _storage = storage;

    public void Enable()
    {
        // TryGetInteractable writes straight into the field, so a box of another kind is already
        // stored there when the type test fails. Both fields are therefore cleared before going
        // back.
        if (_storage is null || !_storage.TryGetInteractable(out _boxInteractable)
            || _boxInteractable.Box is not FurnitureBoxView box)
        {
            (_storage, _boxInteractable) = (null, null);
            SignalsHub.DispatchAsync(new SwitchToPreviousGameModeSignal());
            return;
        }

        _item = builder.Construct(box.ItemId, ghost: true);
        _transferableInteractable = _item.Owner.Require<TransferableInteractable>();
        // The item starts at the position of the box. As the loop below runs with onlyOnHit true,
        // it stays there until the ray first meets something.
        _item.Owner.Position = box.Owner.Position;
        SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.BoxUnpacking, GameModeUIState.Show));
        // The local pins this item for the loop's condition: once the field is null or holds
        // another item, the loop ends.
        var held = _transferableInteractable;
        held.StartTransfer();
        cameraLayerHandler.ShowTransportingLayer(true);
        BoxFollowLoop.Run(held, () => _transferableInteractable == held, inputController, replaceObjectProp, true).Forget();
    }

    public void Disable()
    {
        // Left in another way than a place or a cancel, the item goes and the box lies where it was picked up.
        if (_item is { } item)
        {
            itemHandler.Release(item);
            toolService.Get<BoxTransferTool>(GameMode.BoxCarrying)?.PutBack();
            transferHandler.ClearTransferable();
        }

        (_boxInteractable, _transferableInteractable, _item, _storage) = (null, null, null, null);
        cameraLayerHandler.ShowTransportingLayer(false);
        SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.BoxUnpacking, GameModeUIState.Hide));
    }

    public void SubscribeEvents() =>
        _inputs.Subscribe(Place, Cancel, () => _transferableInteractable, () => _sounds.Play(SoundEnum.DEVICE_ROTATION));

    public void UnsubscribeEvents() => _inputs.Unsubscribe();

    private void Place()
    {
        if (_transferableInteractable is not { } held || _item is not { } item || _boxInteractable is not { } box)
            return;
        // Placing tests the spot once more and may refuse; the box goes only once the item has its place.
        held.EndTransfer(() =>
        {
            // The callback works on the captured held, item and box, so it can clear the fields
            // and still use them afterwards. The unpack sound is played on the box before the two
            // removal signals, which go out synchronously. The fields must be null before the mode
            // switch, or Disable would release the item that was just placed.
            itemHandler.RegisterItemGhost(item);
            box.Box.Play(box.Box.Sounds.Unpack);
            _sounds.Play(SoundEnum.DEVICE_PLACE);
            toolService.Get<BoxTransferTool>(GameMode.BoxCarrying)?.Place();
            SignalsHub.DispatchSync(new BoxRemovedSignal(box.Box));
            SignalsHub.DispatchSync(new BoxDespawnSignal(box.Box));
            SignalsHub.DispatchAsync(new BoxPlacedSignal());
            transferHandler.ClearTransferable();
            (_boxInteractable, _transferableInteractable, _item, _storage) = (null, null, null, null);
            SignalsHub.DispatchAsync(new ItemPlacedSignal(held.TransportedObject));
            SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
        }, notices.Answer);
    }

    private void Cancel()
    {
        if (_item is not { } item)
            return;

        // Saved before the fields are cleared, since the signal hands it to BoxCarrying. Clearing
        // _item also keeps Disable from releasing the same item a second time.
        var storage = _storage;
        itemHandler.Release(item);
        (_boxInteractable, _transferableInteractable, _item, _storage) = (null, null, null, null);
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.BoxCarrying, storage));
    }
}
