using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;

/// <summary>Steps out of the customer's queue, if it stands in one; those behind move up, and the queue is saved anew.</summary>
public sealed class TryLeaveQueueNode(IQueueClient queueClient, IQueueable queueable, IQueueDataHandler queueDataHandler) : Node
{
    protected override NodeState Run()
    {
        if (queueClient.CurrentQueue is not { } queue)
            return NodeState.Success;

        queueClient.LeaveQueue();
        queue.RemoveFromQueue(queueable);
        if (QueueIds.RegisterId(queue) is { } id)
            queueDataHandler.SaveQueueClients(id);
        return NodeState.Success;
    }
}
