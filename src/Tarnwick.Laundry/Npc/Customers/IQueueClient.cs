using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>A customer as the session knows its queue. Taking and freeing a slot is the queue's own business.</summary>
public interface IQueueClient
{
    QueueHandler? CurrentQueue { get; }

    /// <summary>Also with none, which leaves the customer without a queue.</summary>
    void EnterQueue(QueueHandler? queue);

    void LeaveQueue();
}
