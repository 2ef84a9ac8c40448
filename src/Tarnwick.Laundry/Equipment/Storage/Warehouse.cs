/*
 * Stores models until the producer reports a view with the same Guid, and then removes the match.
 * Both Add and Remove change the store first and then ask for a save.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Equipment.Storage;

/// <summary>What has been bought and not placed. An item leaves it the moment it gets a view.</summary>
public sealed class Warehouse : ItemStorage
{
    public Warehouse(IItemProducer producer) => producer.OnViewCreatedEvent += OnViewCreated;

    public event Action<ItemModel>? OnAddItem;

    /// <summary>
    /// A Guid that is already stored gets the new model in place of the old, and the event is
    /// raised again.
    /// </summary>
    public override void Add(ItemModel value)
    {
        base.Add(value);
        SaveRequest.For<WarehouseData>();
        Log.Info($"Warehouse Add {value.Guid}");
        OnAddItem?.Invoke(value);
    }

    public override void Remove(ItemModel value)
    {
        base.Remove(value);
        SaveRequest.For<WarehouseData>();
        Log.Info($"Warehouse Remove {value.Guid}");
    }

    private void OnViewCreated(Item view)
    {
        // Views of items that are not stored here are passed over, so they cause no save.
        if (Get(view.GUID) is { } stored)
            Remove(stored);
    }
}
