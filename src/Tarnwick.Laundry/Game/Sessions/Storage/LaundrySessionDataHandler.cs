/*
 * Tracks the goods on the shelves by pairing each shelf view with a record from its rack's model,
 * so a change of stock is a change of the model itself. RegisterShelves comes first: the methods
 * that change a shelf look its record up by index and throw for an unknown one, while the type and
 * compatibility queries answer NONE or false. Stock and promises are separate figures on the
 * record, and service totals are summed over the registered shelves at each call.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Laundry.Game.Sessions.Storage;

/// <summary>The stock of the shelves. Each change asks for a save of the placed equipment, whose racks hold the shelves.</summary>
public sealed class LaundrySessionDataHandler(IItemsGridService gridService, ISessionStorage<LaundrySessionData> storage)
    : ILaundrySessionDataHandler, IEarlyContainerConstructable
{
    public IReadOnlyDictionary<RackShelfView, RackShelfData> AllShelves => storage.Data.RackShelves;

    public IReadOnlyDictionary<RackView, RackModel> AllRacks => storage.Data.Racks;

    public void RegisterShelves(RackView rackView, RackModel rackModel)
    {
        // Throws for a rack that is registered already, before any of its shelves is touched.
        storage.Data.Racks.Add(rackView, rackModel);
        // Missing records are added first, because Zip stops at the shorter list and would leave
        // the last shelves unregistered.
        while (rackModel.Shelfs.Count < rackView.Shelves.Count)
            rackModel.Shelfs.Add(new());

        foreach (var (view, data) in rackView.Shelves.Zip(rackModel.Shelfs))
        {
            // The view's dedicated item wins over the saved one. It is set before Settle, which
            // resets an empty shelf only when it has no dedicated item.
            data.SpecificItemId = view.SpecificItem?.Id ?? data.SpecificItemId;
            Settle(data);
            storage.Data.RackShelves.TryAdd(view, data);

            // A view from the pool still shows the goods of the rack that it was before.
            gridService.ClearGrid(view.Grid);
            gridService.FillGrid(view, data, silent: true);
        }

        Changed();
    }

    public void UnregisterShelves(RackView rackView, RackModel rackModel)
    {
        storage.Data.Racks.Remove(rackView);
        // Only the pairing goes; the record and its amounts stay in the rack's model.
        foreach (var view in rackView.Shelves)
            storage.Data.RackShelves.Remove(view);
    }

    public void SetShelfType(RackShelfView shelfView, ItemType itemType)
    {
        var data = AllShelves[shelfView];
        if (data.ItemType == itemType)
            return;
        data.ItemType = itemType;
        Changed();
    }

    public void AddConsumableItem(RackShelfView shelfView, int quantity)
    {
        var data = AllShelves[shelfView];
        // The type is left alone and goes into the signal as it stands, so a shelf without one
        // needs SetShelfType first.
        data.Amount += quantity;
        Changed();
        SignalsHub.DispatchAsync(new ResourceItemAddedSignal(data.ItemType, quantity));
    }

    public void RemoveConsumableItem(RackShelfView shelfView, int quantity)
    {
        var data = AllShelves[shelfView];
        if (data.ItemType == ItemType.NONE)
            return;

        data.Amount -= quantity;
        FreeIfEmpty(data);
        Changed();
    }

    public bool ShelfHasRegisteredType(RackShelfView shelfView) => GetShelfItemType(shelfView) != ItemType.NONE;

    public ItemType GetShelfItemType(RackShelfView shelfView) =>
        AllShelves.GetValueOrDefault(shelfView)?.ItemType ?? ItemType.NONE;

    public ServiceAmountProperty GetServiceAmountProperty(ServiceEnum service) => new(service, GetServiceAmount(service));

    public int GetServiceAmount(ServiceEnum service) => GetServiceAmount(TranslateTypeItemVsService.CastServiceToItem(service));

    public int GetServiceAmount(ItemType itemType) =>
        AllShelves.Values.Where(data => data.ItemType == itemType).Sum(data => data.AvailableAmount);

    public void ReserveConsumableItem(RackShelfView shelfView, int quantity)
    {
        AllShelves[shelfView].ReservedAmount += quantity;
        Changed();
    }

    public void UnreserveConsumableItem(RackShelfView shelfView, int quantity)
    {
        var data = AllShelves[shelfView];
        if (data.ItemType == ItemType.NONE)
            return;
        // Held at 0, so giving back 3 of 2 reserved leaves 0 and not -1.
        data.ReservedAmount = Math.Max(0, data.ReservedAmount - quantity);
        Changed();
    }

    public void ResetRacks()
    {
        foreach (var data in AllShelves.Values)
            data.ReservedAmount = 0;
        Changed();
    }

    /// <summary>
    /// Without a dedicated item the offered item is compared with itself, so a registered shelf
    /// accepts anything.
    /// </summary>
    public bool ItemCompatibleWithSpecificItem(RackShelfView shelfView, IGridItem item) =>
        AllShelves.TryGetValue(shelfView, out var data) && (data.SpecificItemId ?? item.ItemId) == item.ItemId;

    public RackView? GetRackByShelf(RackShelfView shelfView)
    {
        var data = AllShelves[shelfView];
        // When no rack lists the record, FirstOrDefault yields an empty pair, whose key is null.
        return AllRacks.FirstOrDefault(rack => rack.Value.Shelfs.Contains(data)).Key;
    }

    private static void Changed() => SaveRequest.For<ItemData>();

    private static void Settle(RackShelfData data)
    {
        if (data.Amount < 0)
            Log.Warning($"A shelf was saved with {data.Amount} of {data.ItemType}, and counts as empty.");

        var stock = Math.Max(data.Amount, 0);
        // Takes the promised units off the stock: 10 with 4 reserved becomes 6, and 10 with 12
        // reserved becomes 0. The stock is raised to 0 beforehand because Clamp throws when its
        // upper bound lies below its lower one.
        data.Amount = stock - Math.Clamp(data.ReservedAmount, 0, stock);
        data.ReservedAmount = 0;
        FreeIfEmpty(data);
    }

    private static void FreeIfEmpty(RackShelfData data)
    {
        if (data is { Amount: <= 0, SpecificItemId: null })
            data.Reset();
    }
}
