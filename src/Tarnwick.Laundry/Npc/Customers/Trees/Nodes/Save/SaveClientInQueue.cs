using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Save;

/// <summary>Saves the customer's queue as it now stands, so that a reload finds it there.</summary>
public sealed class SaveClientInQueue(IQueueDataHandler queueDataHandler, IQueueClient queueClient) : Node
{
    protected override NodeState Run()
    {
        if (queueClient.CurrentQueue is { } queue && QueueIds.RegisterId(queue) is { } id)
            queueDataHandler.SaveQueueClients(id);
        return NodeState.Success;
    }
}
