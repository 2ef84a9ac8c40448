using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Queue;

/// <summary>Joins the queue that the registers offer, unless the customer has one already.</summary>
public sealed class QueueSelectNode : Task
{
    [Inject] private readonly CashRegisterHandler _cashRegisterHandler;
    [Inject] private readonly IQueueClient _queueClient;

    public override void OnEnter()
    {
        if (_queueClient.CurrentQueue is null)
            _queueClient.EnterQueue(_cashRegisterHandler.GetFreeQueue());
    }

    public override Status Run() => _queueClient.CurrentQueue is null ? Status.Failure : Status.Success;
}

/// <summary>The walk to a slot of the customer's queue, and the turn to face the till once it is there.</summary>
public abstract class QueueWalkTask : Task
{
    [Inject] private readonly IQueueClient _queueClient;
    [Inject] private readonly IQueueable _queueable;
    [Inject] private readonly ITreeMovementable _movementable;

    public sealed override Status Run()
    {
        if (_queueClient.CurrentQueue is not { } queue || Slot(queue, _queueable, out var isFirst) is not { } slot)
            return Status.Failure;

        _queueable.MoveTo(slot);
        if (!_movementable.IsReached)
            return Status.Running;

        if (queue.LookAtPoint is { } lookAt)
            _queueable.LookAt(lookAt);
        return Answer(isFirst);
    }

    protected abstract SceneObject? Slot(QueueHandler queue, IQueueable queueable, out bool isFirst);

    protected abstract Status Answer(bool isFirst);
}

/// <summary>Takes a slot at the end of the queue and walks there; fails when the queue is full.</summary>
public sealed class IsStandingInTheQueue : QueueWalkTask
{
    protected override SceneObject? Slot(QueueHandler queue, IQueueable queueable, out bool isFirst) =>
        queue.AddToQueue(queueable, out isFirst);

    protected override Status Answer(bool isFirst) => Status.Success;
}

/// <summary>Takes a slot in the queue and stays in it until it is the first.</summary>
public sealed class EnqueueNode : QueueWalkTask
{
    protected override SceneObject? Slot(QueueHandler queue, IQueueable queueable, out bool isFirst) =>
        queue.AddToQueue(queueable, out isFirst);

    protected override Status Answer(bool isFirst) => isFirst ? Status.Success : Status.Running;
}

/// <summary>Walks to the slot the customer holds, and waits there until it is the first.</summary>
public sealed class WaitForTheFirstPositionInQueue : QueueWalkTask
{
    protected override SceneObject? Slot(QueueHandler queue, IQueueable queueable, out bool isFirst)
    {
        isFirst = false;
        return queue.Contains(queueable) ? queue.GetQueuePoint(queueable, out isFirst) : null;
    }

    protected override Status Answer(bool isFirst) => isFirst ? Status.Success : Status.Running;
}
