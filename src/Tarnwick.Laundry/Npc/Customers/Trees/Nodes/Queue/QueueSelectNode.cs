using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;

/// <summary>Joins the queue that the registers offer, unless the customer has one already.</summary>
public sealed class QueueSelectNode(CashRegisterHandler cashRegisterHandler, IQueueClient queueClient) : Node
{
    protected override void OnEnter()
    {
        if (queueClient.CurrentQueue is null)
            queueClient.EnterQueue(cashRegisterHandler.GetFreeQueue());
    }

    protected override NodeState Run() => queueClient.CurrentQueue is null ? NodeState.Failure : NodeState.Success;
}
