using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;

/// <summary>Gives the customer the machines its waiting task names: the same again, or those of a customer restored from the save.</summary>
public sealed class SetMachinesAmountNode(
    INPCTaskExecutor taskExecutor,
    IClientSessionDataHandler clientSessionDataHandler,
    IOrderOwner npcClient,
    INPCDataStorage dataStorage) : Node
{
    protected override NodeState Run()
    {
        if (taskExecutor.ActiveTask is WaitInQueueClientTask task)
        {
            clientSessionDataHandler.SetReservedMachines(npcClient, task.MachinesToReserve);
            dataStorage.SetData(ClientDataKeys.MachinesToReserve, task.MachinesToReserve);
        }

        return NodeState.Success;
    }
}
