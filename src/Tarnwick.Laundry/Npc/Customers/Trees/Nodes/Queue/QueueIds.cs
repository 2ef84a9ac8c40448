using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;

public static class QueueIds
{
    /// <summary>The text of the id of the queue's register, by which its saved queue is kept; none without a register.</summary>
    public static string? RegisterId(QueueHandler queue) => queue.CashRegister?.Guid.ToString();
}
