using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Hud.Tablet.Warehouse;

/// <summary>
/// Puts the player's hands on what leaves the warehouse: each item that the builder takes out of the queue appears where the
/// player aims and is carried in the building mode. Once one is placed the next of its row follows; when the carrying ends
/// any other way, the item goes back to the warehouse and the rest of the row stays there.
/// </summary>
public sealed class WarehousePlacement(
    EquipmentBuilder builder,
    Equipment.Storage.Warehouse warehouse,
    IItemHandler itemHandler,
    IItemProducer producer,
    IInputController inputController,
    [Inject(RaycastProperty.ReplaceObject)] IRaycastProperty replaceObjectProp)
    : IInitializable, IDisposable
{
    private bool _isTakingOut;
    private Item? _taken;
    private bool _isCarrying;

    /// <summary>The item on its way from the warehouse to its place, if any.</summary>
    public Item? Carried { get; private set; }

    public void Initialize()
    {
        producer.OnViewCreatedEvent += OnViewCreated;
        SignalsHub.AddListener<ItemPlacedSignal>(OnItemPlaced);
        SignalsHub.AddListener<GameModeChangedSignal>(OnGameModeChanged);
    }

    public void Dispose()
    {
        producer.OnViewCreatedEvent -= OnViewCreated;
        SignalsHub.RemoveListener<ItemPlacedSignal>(OnItemPlaced);
        SignalsHub.RemoveListener<GameModeChangedSignal>(OnGameModeChanged);
    }

    /// <summary>Takes the last of the models out now, and each one before it once the previous is placed.</summary>
    public void Place(List<ItemModel> models)
    {
        if (models.Count == 0 || Carried is not null)
            return;

        TakeOut(() => builder.ConstructAsQueue(models));
    }

    private void TakeOut(Action build)
    {
        (_isTakingOut, _taken) = (true, null);
        try
        {
            build();
        }
        finally
        {
            _isTakingOut = false;
        }

        if (_taken is { } item)
            Carry(item);
    }

    private void OnViewCreated(Item view)
    {
        if (_isTakingOut)
            _taken = view;
    }

    private void Carry(Item item)
    {
        var transferable = item.Owner.Require<TransferableInteractable>();

        // Where the player aims, so that it is not seen, nor saved, where its view waited in the pool.
        var isHit = inputController.Raycast(out var hit, replaceObjectProp);
        transferable.TransportedObject.ReplaceTo(isHit ? hit : null, replaceObjectProp);
        (Carried, _isCarrying) = (item, false);
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Building, transferable.Owner.Require<InteractablesStorage>()));
    }

    private void OnGameModeChanged(GameModeChangedSignal signal)
    {
        if (Carried is not { } item)
            return;

        // A change that was queued before the item's own switch says nothing about it.
        if (signal.Mode == GameMode.Building)
        {
            _isCarrying = true;
            return;
        }

        if (!_isCarrying)
            return;

        Carried = null;
        builder.ResetQueue();
        if (itemHandler.GetModel(item.GUID) is not { } model)
            return;

        itemHandler.Release(item);
        warehouse.Add(model);
        SaveRequest.ForAll();
    }

    private void OnItemPlaced(ItemPlacedSignal signal)
    {
        if (Carried is not { } item || signal.Item.Item != item)
            return;

        Carried = null;
        TakeOut(builder.GetFromQueue);
    }
}
