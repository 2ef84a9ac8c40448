using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Environment;

/// <summary>Takes a free place to wait at, and leaves it and what to face there in the store.</summary>
public sealed class FindWaitingPlaceNode(IWaiter waiter, IDefferedTargetProducer defferedTarget, INPCDataStorage npcDataStorage)
    : Node
{
    protected override NodeState Run()
    {
        if (defferedTarget.GetTarget(waiter, out var lookAtPoint) is not { } point)
            return NodeState.Failure;

        npcDataStorage.SetData(ClientDataKeys.Target, point);
        if (lookAtPoint is not null)
            npcDataStorage.SetData(ClientDataKeys.LookAtPoint, lookAtPoint);
        return NodeState.Success;
    }
}
