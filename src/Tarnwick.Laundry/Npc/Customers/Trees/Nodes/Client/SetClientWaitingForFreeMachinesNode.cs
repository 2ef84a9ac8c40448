using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;

/// <summary>Makes the customer the laundry's one customer waiting for free machines, if nobody else is and it holds none.</summary>
public sealed class SetClientWaitingForFreeMachinesNode(
    IClientSessionDataHandler clientSessionDataHandler,
    IOrderOwner orderOwner,
    INPCDataStorage dataStorage) : Node
{
    protected override NodeState Run()
    {
        if (clientSessionDataHandler.GetReservedMachines(orderOwner) != 0 || clientSessionDataHandler.IsAnyClientWaiting()
            || !dataStorage.TryGetData<int>(ClientDataKeys.MachinesToReserve, out var wanted))
        {
            return NodeState.Failure;
        }

        clientSessionDataHandler.SetWaiting(orderOwner, wanted);
        return NodeState.Success;
    }
}
