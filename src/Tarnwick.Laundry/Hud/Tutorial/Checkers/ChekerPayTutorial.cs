/*
 * Translates warehouse additions and game signals into text messages for the quest system. Each
 * public method switches one kind of listening on or off, and until it is switched on, that kind
 * of event sends nothing. The switches go through a shared helper that compares the request with a
 * stored flag, so repeating a call changes nothing. Once subscribed, the private handlers filter
 * what arrives, build a message such as "AddDevice:Dryer1" and send it over the quest bus.
 * Destruction switches every kind off again.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Foundations.Diagnostics;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Hud.Tutorial.Checkers;

/// <summary>Switchable listeners that tell the quests of purchases, deliveries, stocked shelves, placements and binned boxes.</summary>
public sealed class ChekerPayTutorial : Component
{
    /// <summary>
    /// Items already reported during the current spell of placement listening, so that picking one
    /// up and putting it down again does not send a second message.
    /// </summary>
    private readonly List<IPickable> placedItems = [];

    [Inject] private readonly Warehouse _warehouse;
    [Inject] private readonly IItemConfigWrapper _itemConfigWrapper;
    [Inject] private readonly QuestSystem _quests;

    private bool _isLisnedDevice;
    private bool _isLisnedServices;
    private bool _isListeningPlacing;
    private bool _isListeningItemPlaceAtRack;
    private bool _isListeningTrashBin;
    private bool _isListeningDeliveryStarted;
    private bool _isListeningDeliveryArrived;

    public required ItemConfig ConfigWash1 { get; init; }
    public required ItemConfig ConfigWash2 { get; init; }
    public required ItemConfig ConfigDryer1 { get; init; }
    public required ItemConfig ConfigIronboard1 { get; init; }
    public required ItemConfig ConfigTrek1 { get; init; }

    private QuestMessageBus QuestControl => _quests.Messages;

    public void ListenPayingDevice(bool listen)
    {
        if (!Switch(ref _isLisnedDevice, listen))
            return;
        if (listen)
            _warehouse.OnAddItem += OnDeviceBought;
        else
            _warehouse.OnAddItem -= OnDeviceBought;
    }

    public void ListenPayingServices(bool listen)
    {
        if (Switch(ref _isLisnedServices, listen))
            Listen<ResourceItemAddedSignal>(OnGelAdded, listen);
    }

    public void ListenItemPlaceAtRack(bool listen)
    {
        if (Switch(ref _isListeningItemPlaceAtRack, listen))
            Listen<ResourceItemAddedSignal>(OnRackFilled, listen);
    }

    public void ListenPlacing(bool listen)
    {
        if (!Switch(ref _isListeningPlacing, listen))
            return;
        this.LogWarning($"ListenPlacing: {listen}");
        Listen<ItemPlacedSignal>(OnItemPlaced, listen);
        // Forgetting the items here lets the next spell of listening report the same ones once
        // more.
        if (!listen)
            placedItems.Clear();
    }

    public void ListenDeliveryStarted(bool listen)
    {
        if (!Switch(ref _isListeningDeliveryStarted, listen))
            return;
        this.LogWarning($"ListenDeliveryStarted: {listen}");
        Listen<DeliveryOrderCreatedSignal>(OnDeliveryOrdered, listen);
    }

    public void ListenTrashBin(bool listen)
    {
        if (Switch(ref _isListeningTrashBin, listen))
            Listen<BoxRemovedSignal>(OnBoxRecycled, listen);
    }

    public void ListenDeliveryArrived(bool listen)
    {
        if (Switch(ref _isListeningDeliveryArrived, listen))
            Listen<DeliveryArrivedSignal>(OnDeliveryArrived, listen);
    }

    protected override void OnDestroyed()
    {
        // Kinds that were never switched on are skipped by their flags, so no order or earlier
        // state is required. A handler left subscribed would still be called after the component
        // is gone.
        ListenPayingDevice(false);
        ListenPayingServices(false);
        ListenItemPlaceAtRack(false);
        ListenPlacing(false);
        ListenDeliveryStarted(false);
        ListenTrashBin(false);
        ListenDeliveryArrived(false);
    }

    /// <summary>
    /// Returns true only when the flag really changes, and callers subscribe or unsubscribe on that
    /// alone. Without it, two calls with true would add a handler twice and each event would count
    /// double.
    /// </summary>
    private static bool Switch(ref bool state, bool listen)
    {
        if (state == listen)
            return false;
        state = listen;
        return true;
    }

    private static void Listen<T>(Action<T> listener, bool listen)
        where T : struct
    {
        if (listen)
            SignalsHub.AddListener(listener);
        else
            SignalsHub.RemoveListener(listener);
    }

    private void OnDeviceBought(ItemModel model)
    {
        if (!_itemConfigWrapper.Configs.TryGetValue(model.Id, out var config))
            return;
        // Devices are matched by item name, not by id, and the first match wins. Anything other
        // than the five configured items leaves null and sends nothing.
        var name = config.ItemView.ItemName;
        var device =
            name == ConfigWash1.ItemView.ItemName ? "Washingmachine1"
            : name == ConfigWash2.ItemView.ItemName ? "Washingmachine2"
            : name == ConfigDryer1.ItemView.ItemName ? "Dryer1"
            : name == ConfigIronboard1.ItemView.ItemName ? "Ironboard1"
            : name == ConfigTrek1.ItemView.ItemName ? "Trek1"
            : null;
        if (device is not null)
            QuestControl.Send(this, "AddDevice:" + device);
    }

    private void OnGelAdded(ResourceItemAddedSignal signal)
    {
        if (signal.ItemType != ItemType.GEL)
            return;
        // One message per unit lets a quest count amounts: a quantity of 3 sends three, and zero
        // sends none.
        for (var unit = 0; unit < signal.Quantity; unit++)
            QuestControl.Send(this, "AddChemical:Gel");
    }

    /// <summary>
    /// Sends a single message per signal whatever its quantity, unlike the gel handler, which
    /// listens to the same signal type.
    /// </summary>
    private void OnRackFilled(ResourceItemAddedSignal signal) => QuestControl.Send(this, $"RackItem_{signal.ItemType}:Placed");

    // A box that is put down is not a device set up, and its id is that of nothing in the catalogue.
    private void OnItemPlaced(ItemPlacedSignal signal)
    {
        var item = signal.Item;
        if (!item.IsPlaced || item.Item is BoxView || placedItems.Contains(item))
            return;
        if (!_itemConfigWrapper.Configs.TryGetValue(item.ItemId, out var config) || config.DataConfig is not { } data)
            return;
        // Remembered only after the catalogue lookup succeeds, so an item that was turned away is
        // examined afresh at its next signal.
        placedItems.Add(item);
        var message = "PlaceDevice:" + data.Prefab.Name;
        this.LogWarning("QuestsChecker PlacingDevices => " + message);
        QuestControl.Send(this, message);
    }

    private void OnDeliveryOrdered(DeliveryOrderCreatedSignal signal)
    {
        // An id listed twice in the order sends two messages. Unknown ids and those without data
        // are passed over, and the rest still count.
        foreach (var id in signal.Items)
        {
            if (!_itemConfigWrapper.Configs.TryGetValue(id, out var config) || config.DataConfig is not { } data)
                continue;
            this.LogWarning("QuestsChecker Delivery => AddDevice:" + data.Prefab.Name);
            QuestControl.Send(this, "AddDevice:" + data.Prefab.Name);
        }
    }

    private void OnBoxRecycled(BoxRemovedSignal signal) => QuestControl.Send(this, "TrashBin:Recycled");

    private void OnDeliveryArrived(DeliveryArrivedSignal signal) => QuestControl.Send(this, "QuestHandler:DeliveryArrived");
}
