using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Queue;

/// <summary>On entry takes the customer out of the queue held under its key, when one is held there.</summary>
public sealed class DequeueNode : Task
{
    private IQueueable? _queueable;

    public string QueueId { get; init; } = ClientKeys.QueueHandler;

    public override void OnStart() => _queueable = Blackboard.Get(ClientKeys.Queueable) as IQueueable;

    public override void OnEnter()
    {
        if (_queueable is { } queueable && Blackboard.Get(QueueId) is QueueHandler queue)
            queue.RemoveFromQueue(queueable);
    }

    public override Status Run() => Status.Success;
}

/// <summary>Succeeds when the customer's queue is on the blackboard.</summary>
public sealed class HasJointAnyQueue : Task
{
    private CashRegisterHandler? _cashRegisterHandler;
    private QueueHandler? _queue;

    /// <summary>The registers the queue belongs to, as the tree was given them.</summary>
    public CashRegisterHandler? CashRegisters => _cashRegisterHandler;

    public override void OnStart() => _cashRegisterHandler = Blackboard.Get(ClientKeys.CashRegisterHandler) as CashRegisterHandler;

    public override void OnEnter() => _queue = Blackboard.Get(ClientKeys.QueueHandler) as QueueHandler;

    public override Status Run() => _queue is null ? Status.Failure : Status.Success;
}
