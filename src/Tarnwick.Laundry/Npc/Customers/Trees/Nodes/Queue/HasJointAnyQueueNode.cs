/*
 * Succeeds while the customer has a current queue and fails otherwise; it never waits.
 */
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;

public sealed class HasJointAnyQueueNode(IQueueClient queueClient) : Node
{
    protected override NodeState Run() => queueClient.CurrentQueue is null ? NodeState.Failure : NodeState.Success;
}
