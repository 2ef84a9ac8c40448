using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;

/// <summary>
/// A customer on its way out lets go of whatever it still holds: what is left of its share of the machines (a rejected
/// customer holds all of it), its place as the waiting customer, and any device or rack. Otherwise one turned-away customer
/// could keep the laundry from serving anybody until night.
/// </summary>
public sealed class ReleaseClientHoldingsNode(
    IOrderOwner owner,
    IClientSessionDataHandler clientSessionDataHandler,
    ReserveService reserveService) : Node
{
    protected override NodeState Run()
    {
        if (clientSessionDataHandler.GetReservedMachines(owner) is var held and > 0)
            clientSessionDataHandler.ReleaseReservedMachines(owner, held);
        clientSessionDataHandler.TryReleaseWaitingClient(owner, out _);
        reserveService.ReleaseAll(owner);
        return NodeState.Success;
    }
}
