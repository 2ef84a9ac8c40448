/*
 * Each run asks the queue for the customer's slot again and walks to it, so the target changes
 * when the queue answers with another slot.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders.Queues;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Queue;

/// <summary>Walks up slot by slot as the queue moves, facing the register, until the customer stands first.</summary>
public sealed class WaitForTheFirstPosition(IQueueable queueable, ITreeMovementable movementable, IQueueClient queueClient) : Node
{
    private SceneObject? _targetQueuePoint;

    public override string Description => _targetQueuePoint?.Name ?? "";

    /// <summary>
    /// Drops the earlier walking target before the first run sets one from the queue.
    /// </summary>
    protected override void OnEnter() => movementable.MoveTo(null);

    protected override NodeState Run()
    {
        if (queueClient.CurrentQueue is not { } queue || queue.AddToQueue(queueable, out var isFirst) is not { } slot)
            return NodeState.Failure;

        _targetQueuePoint = slot;
        queueable.MoveTo(slot);
        if (queue.LookAtPoint is { } lookAt)
            queueable.LookAt(lookAt);
        // Both are needed: a customer who is first but still walking, or who has arrived at a
        // later slot, keeps waiting.
        return movementable.IsReached && isFirst ? NodeState.Success : NodeState.Running;
    }

    protected override void OnExit() => _targetQueuePoint = null;
}
