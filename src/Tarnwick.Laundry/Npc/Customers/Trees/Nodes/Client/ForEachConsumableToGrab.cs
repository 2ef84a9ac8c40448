/*
 * Turns the service entries of a customer's order into a list of consumables to fetch, and
 * reserves stock for them before the walking starts. GetList rents the list and a map of shelves
 * from NodePools and leaves the map in the store, where GoToTheNextConsumableNode looks up the
 * shelf of the element that OnElementStart has published. ClearList hands both collections back,
 * so nothing may keep using them after it.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;

/// <summary>
/// Goes through the consumables of the customer's services. On entry it holds, for each, one unit on the nearest shelf that
/// has one promised to nobody, and that shelf's rack; a consumable that no shelf has stays on the list and is skipped.
/// </summary>
public sealed class ForEachConsumableToGrab(
    IOrderOwner npcClient,
    LaundryOrderProcessor laundryOrderProcessor,
    INPCDataStorage npcDataStorage,
    IRacksService racksService,
    ReserveService reserveService) : ForEach<ItemType>
{
    private List<ItemType>? _types;

    protected override IReadOnlyList<ItemType>? GetList()
    {
        var types = _types = NodePools.RentList<ItemType>();
        var shelves = NodePools.RentMap<ItemType, RackShelfView>();
        if (laundryOrderProcessor.GetOrder(npcClient) is LaundryOrder order)
        {
            foreach (var entry in order.ServiceOrders)
            {
                // An entry done by a device needs nothing from a shelf: two device entries and one
                // other give a list of one.
                if (ServiceEnumExtensions.DeviceServices.Contains(entry.Service))
                    continue;

                var type = TranslateTypeItemVsService.CastServiceToItem(entry.Service);
                types.Add(type);
                if (racksService.FindNearestShelf(npcClient.Transform.Position, type) is not { } shelf)
                    continue;

                // GrabResourceFromShelfNode undoes both holds after taking the item, so the single
                // unit reserved here must match the single unit it gives back.
                if (racksService.GetRackByShelf(shelf) is { } rack)
                    reserveService.Reserve(rack, npcClient, true);
                racksService.ReserveItems(shelf, 1);
                shelves[type] = shelf;
            }
        }

        // Stored even when empty, since ClearList finds the map only through this key.
        npcDataStorage.SetData(ClientDataKeys.ReservedShelves, shelves);
        return types;
    }

    protected override void OnElementStart(ItemType element, int index) =>
        npcDataStorage.SetData(ClientDataKeys.CurrentItemToGrab, element);

    protected override void OnElementComplete(ItemType element, int index, NodeState result) =>
        npcDataStorage.ClearData(ClientDataKeys.CurrentItemToGrab);

    protected override void ClearList()
    {
        base.ClearList();
        if (_types is not null)
            NodePools.Return(_types);
        // Forgetting the list keeps a second call from pushing it into the pool twice, which would
        // lend one list to two nodes.
        _types = null;
        if (npcDataStorage.TryGetData<Dictionary<ItemType, RackShelfView>>(ClientDataKeys.ReservedShelves, out var shelves))
        {
            NodePools.Return(shelves);
            npcDataStorage.ClearData(ClientDataKeys.ReservedShelves);
        }
    }
}
