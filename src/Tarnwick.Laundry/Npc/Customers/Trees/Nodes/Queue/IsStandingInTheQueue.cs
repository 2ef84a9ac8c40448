/*
 * Asks the customer's queue for a slot, sends the body there and stays running until it arrives,
 * and only then succeeds.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;

/// <summary>Takes a slot at the end of the customer's queue and walks there; fails when the queue is full.</summary>
public sealed class IsStandingInTheQueue(IQueueClient queueClient, IQueueable queueable, ITreeMovementable movementable) : Node
{
    private SceneObject? _targetQueuePoint;

    protected override NodeState Run()
    {
        // Having no current queue and being given no slot both fail here, before any movement is
        // ordered.
        if (queueClient.CurrentQueue is not { } queue || queue.AddToQueue(queueable, out _) is not { } slot)
            return NodeState.Failure;

        _targetQueuePoint = slot;
        queueable.MoveTo(slot);
        // Turning to the look-at point waits for arrival; until then each run asks for the slot
        // again.
        if (!movementable.IsReached)
            return NodeState.Running;

        if (queue.LookAtPoint is { } lookAt)
            queueable.LookAt(lookAt);
        return NodeState.Success;
    }

    protected override void OnExit() => _targetQueuePoint = null;

    public override string Description => _targetQueuePoint?.Name ?? "";
}
