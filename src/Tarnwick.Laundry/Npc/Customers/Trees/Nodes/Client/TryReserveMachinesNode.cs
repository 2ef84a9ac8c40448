using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Generation;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;

/// <summary>
/// Takes the customer's wanted count of the laundry's machines, drawing that count once per visit, and on success has it
/// wait its turn in its queue.
/// </summary>
public sealed class TryReserveMachinesNode(
    IClientSessionDataHandler clientSessionDataHandler,
    IWashingMachinesCountGenerator machinesCountGenerator,
    INPCDataStorage dataStorage,
    INPCTaskExecutor npcTaskExecutor,
    IOrderOwner orderOwner,
    IQueueClient queueClient) : Node
{
    protected override NodeState Run()
    {
        if (!dataStorage.TryGetData<int>(ClientDataKeys.MachinesToReserve, out var wanted))
        {
            wanted = machinesCountGenerator.GenerateMachinesCount();
            dataStorage.SetData(ClientDataKeys.MachinesToReserve, wanted);
        }

        // Without a queue there is nowhere to wait, and a reservation would only be held for nothing.
        if (queueClient.CurrentQueue is not { } queue || !clientSessionDataHandler.TryReserveMachines(orderOwner, wanted))
            return NodeState.Failure;

        npcTaskExecutor.AddTask(new WaitInQueueClientTask { CashRegisterId = QueueIds.RegisterId(queue) ?? "", MachinesToReserve = wanted });
        return NodeState.Success;
    }
}
