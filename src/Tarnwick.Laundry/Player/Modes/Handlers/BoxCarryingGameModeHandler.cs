/*
 * Runs box carrying on behalf of GameModeProvider, which sets the storage, then calls Enable and
 * SubscribeEvents, and on leaving calls Disable and UnsubscribeEvents. Enable settles which box is
 * carried, Tick keeps the shelf and bin in view up to date, and the press callbacks act on those
 * fields. Leaving is asked for by signal, and Disable empties the fields when the switch arrives.
 * While _boxInteractable is null no box is carried, and Tick and the callbacks do nothing.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>A box in the player's arms: its goods go onto shelves and back, and it is binned, put down or unpacked.</summary>
public sealed class BoxCarryingGameModeHandler
    : IGameModeHandler, IGameModeInteractableStorageSetter, IBoxCarrier, ITickable, IContainerConstructable
{
    // The butter of the notices that answer the player.
    private static readonly Color NoticeColour = Color.FromRgb(0xFFD166);

    private readonly IInputController _inputController;
    private readonly IPlayerInteractableProvider _lookAt;
    private readonly IToolService _toolService;
    private readonly BoxTransferHandler _transferHandler;
    private readonly MiniNoticeWrapper _notices;
    /// <summary>
    /// Ids the input controller gave out, kept so that leaving the mode can cancel them.
    /// </summary>
    private readonly List<int> _subscriptions = [];
    private BoxInteractable? _boxInteractable;
    private IInteractablesStorage? _interactablesStorage;
    private RackShelfInteractable? _selectedRackShelf;
    private TrashCanInteractable? _selectedTrashCan;
    /// <summary>
    /// Tells Disable that the box goes on to the unpacking mode and must stay in the hands.
    /// </summary>
    private bool _isUnpacking;

    public BoxCarryingGameModeHandler(
        IInputController inputController,
        IPlayerInteractableProvider lookAt,
        IToolService toolService,
        BoxTransferHandler transferHandler,
        MiniNoticeWrapper notices)
    {
        (_inputController, _lookAt, _toolService, _transferHandler) = (inputController, lookAt, toolService, transferHandler);
        _notices = notices;
        BoxTransferTool = toolService.Get<BoxTransferTool>(GameMode.BoxCarrying)
            ?? throw new InvalidOperationException("The player has no box tool to carry boxes with.");
    }

    public GameMode Mode => GameMode.BoxCarrying;

    public BoxTransferTool BoxTransferTool { get; }

    /// <summary>
    /// Empty hands also read as ConsumablesBox, so check Box to learn whether anything is carried.
    /// </summary>
    public BoxType BoxType => _boxInteractable?.Box.Type ?? BoxType.ConsumablesBox;

    /// <summary>The box in the player's arms, if any.</summary>
    public BoxView? Box => _boxInteractable?.Box;

    // The same choices as a press makes, in Interact, asked without changing anything.
    public BoxUse UseInView => _boxInteractable?.Box switch
    {
        ConsumablesBoxView box when _selectedRackShelf is { } shelf =>
            box.Grid.TryPeekItem(out var item) && shelf.Shelf.WouldTake(item) ? BoxUse.StockShelf : BoxUse.None,
        ConsumablesBoxView box when _selectedTrashCan is { Recyclable: var can } =>
            can.CanRecycle(box) || can.RefusalOf(box) is not null ? BoxUse.ThrowAway : BoxUse.None,
        FurnitureBoxView when _selectedTrashCan is null => BoxUse.Unpack,
        _ => BoxUse.None,
    };

    // The same test as TakeConsumable makes, asked without changing anything.
    public bool CanTakeInView =>
        _boxInteractable?.Box is ConsumablesBoxView box && _selectedRackShelf is { } shelf
        && shelf.Grid.TryPeekItem(out var item) && box.Grid.CanAddItem(item);

    /// <summary>
    /// Null when the switch request named no storage; Enable then falls back to what the player
    /// looks at.
    /// </summary>
    public void SetInteractableStorage(IInteractablesStorage? storage) => _interactablesStorage = storage;

    public void Enable()
    {
        if (_interactablesStorage is { } handed)
        {
            // A storage that came with the request is used as it is, without the checks made on
            // the one in view.
            handed.TryGetInteractable(out _boxInteractable);
        }
        else
        {
            // The look may have left the box while the request waited in the queue, or found one that has been taken since.
            _interactablesStorage = _lookAt.InteractablesStorage;
            if (_interactablesStorage is null || !_interactablesStorage.TryGetInteractable(out _boxInteractable)
                || _boxInteractable.IsDestroyed || !_boxInteractable.CanInteract())
            {
                // The lookup may have filled the field before a later check failed, so it is
                // emptied to mean no box.
                _boxInteractable = null;
            }
        }

        if (_boxInteractable is not { } box)
        {
            _interactablesStorage = null;
            // The provider has already swapped the modes, so this leads back to the one just left:
            // from Normal to BoxCarrying and back to Normal.
            SignalsHub.DispatchAsync(new SwitchToPreviousGameModeSignal());
            return;
        }

        SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.BoxCarrying, GameModeUIState.Show));
        _toolService.Show(GameMode.BoxCarrying);
        box.Box.PickUp();
        // From here the box is held twice, by the tool and by the transfer handler, so whatever
        // lets go of it must release both.
        BoxTransferTool.GrabTransferable(box.Box);
        _transferHandler.Hold(box.Box);
    }

    public void Disable()
    {
        // A box that is being unpacked stays hidden in the hands; one abandoned for another mode goes back to the ground.
        if (!_isUnpacking)
        {
            // Also reached after Bin and PutDown, when Drop or Place has already been called on
            // the tool.
            BoxTransferTool.PutBack();
            _transferHandler.ClearTransferable();
        }

        // Reset so that the next box carried is put back if its mode is abandoned.
        _isUnpacking = false;
        _toolService.Hide(GameMode.BoxCarrying);
        (_boxInteractable, _interactablesStorage, _selectedRackShelf, _selectedTrashCan) = (null, null, null, null);
    }

    public void SubscribeEvents()
    {
        Subscribe(PutDown, InteractionType.BoxCarrying, InteractionSubtype.Cancel);
        Subscribe(Interact, InteractionType.Generic, InteractionSubtype.None);
        Subscribe(TakeConsumable, InteractionType.BoxCarrying, InteractionSubtype.TakeConsumable);
    }

    public void UnsubscribeEvents()
    {
        // The list is emptied as well, or the next exit would cancel these old ids again.
        _subscriptions.ForEach(_inputController.UnsubscribeById);
        _subscriptions.Clear();
    }

    public void Tick()
    {
        // Disable empties this field, so ticks outside the mode end here.
        if (_boxInteractable is null)
            return;

        // Both selections are renewed on each tick, so a press acts on what was in view at the
        // last tick.
        if (_lookAt.InteractablesStorage is { } looked)
        {
            looked.TryGetInteractable(out _selectedRackShelf);
            looked.TryGetInteractable(out _selectedTrashCan);
        }
        else
        {
            (_selectedRackShelf, _selectedTrashCan) = (null, null);
        }
    }

    private void Subscribe(Action callback, InteractionType type, InteractionSubtype subtype) =>
        _subscriptions.Add(_inputController.Subscribe(callback, type, subtype, InteractionButtonType.Down));

    private void Interact()
    {
        // A shelf is tried before a bin, and the bin's refusal is shown only when it cannot take
        // the box. A furniture box is unpacked anywhere except at a bin, where the press does
        // nothing.
        switch (_boxInteractable?.Box)
        {
            case ConsumablesBoxView consumables:
                if (_selectedRackShelf is { } shelf)
                    MoveToShelf(consumables, shelf);
                else if (_selectedTrashCan is { } can && can.Recyclable.CanRecycle(consumables))
                    Bin(consumables, can.Recyclable);
                else if (_selectedTrashCan?.Recyclable.RefusalOf(consumables) is { } refusal)
                    _notices.ShowNotificate(refusal, NoticeColour);
                break;
            case FurnitureBoxView when _selectedTrashCan is null:
                // Set before the signal, since Disable reads it during the switch. The storage
                // goes along so that the next mode can find the same box.
                _isUnpacking = true;
                SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.BoxUnpacking, _interactablesStorage));
                break;
        }
    }

    private static void MoveToShelf(ConsumablesBoxView box, RackShelfInteractable shelf)
    {
        // Both tests come before the removal, so an item the shelf cannot take stays in the box.
        if (!box.Grid.TryPeekItem(out var item) || !shelf.PlaceableArea.CanPlaceItem(item))
            return;
        box.Grid.RemoveItem(item);
        shelf.PlaceableArea.PlaceItem(item);
    }

    private void Bin(ConsumablesBoxView box, TrashCanView can)
    {
        BoxTransferTool.Drop();
        _transferHandler.ClearTransferable();
        can.Recycle(box);
        // Emptied at once because the switch comes by signal: until then Tick stops and a second
        // press matches no case in Interact.
        _boxInteractable = null;
        SignalsHub.DispatchAsync(new BoxPlacedSignal());
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
    }

    private void TakeConsumable()
    {
        if (_boxInteractable?.Box is not ConsumablesBoxView box || _selectedRackShelf is not { } shelf)
            return;
        // Room in the box is checked before the shelf is touched, so a full box leaves the item
        // where it is.
        if (!shelf.Grid.TryPeekItem(out var item) || !box.Grid.CanAddItem(item))
            return;
        // RemoveItem is not told which item to take, so it has to be the one TryPeekItem has just
        // shown.
        shelf.PlaceableArea.RemoveItem();
        box.Grid.AddItemAnimated(item);
    }

    private void PutDown()
    {
        if (_boxInteractable is null)
            return;
        // The tool places the box before the switch is requested, and the storage is passed on so
        // that the placing mode gets the same box.
        BoxTransferTool.Place();
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.BoxPlacing, _interactablesStorage));
    }
}
