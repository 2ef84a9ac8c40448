using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;

/// <summary>Takes the top unit off the shelf the customer stands at, and lets go of the unit and the rack it held.</summary>
public sealed class GrabResourceFromShelfNode(
    IOrderOwner npcClient,
    IRacksService racksService,
    INPCDataStorage npcDataStorage,
    ReserveService reserveService) : Node
{
    protected override NodeState Run()
    {
        if (!npcDataStorage.TryGetData<RackShelfView>(ClientDataKeys.TargetShelf, out var shelf))
            return NodeState.Failure;

        shelf.PopItem();
        racksService.UnreserveItems(shelf, 1);
        if (racksService.GetRackByShelf(shelf) is { } rack)
            reserveService.Reserve(rack, npcClient, false);
        return NodeState.Success;
    }

    protected override void OnExit()
    {
        npcDataStorage.ClearData(ClientDataKeys.TargetShelf);
        npcDataStorage.ClearData(ClientDataKeys.Target);
    }
}
