/*
 * Ends a wait begun by FindWaitingPlaceNode, giving up the place and then the store entries that
 * pointed to it.
 */
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Npc.Trees;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Environment;

/// <summary>Gives back the customer's place to wait at, if it holds one.</summary>
public sealed class ReleaseWaitingSpotNode(IWaiter waiter, IDefferedTargetProducer defferedTarget, INPCDataStorage npcDataStorage)
    : Node
{
    protected override NodeState Run()
    {
        defferedTarget.Release(waiter);
        return NodeState.Success;
    }

    /// <summary>
    /// Cleared on exit so that a later node does not walk to or face the place given up.
    /// </summary>
    protected override void OnExit()
    {
        npcDataStorage.ClearData(ClientDataKeys.Target);
        npcDataStorage.ClearData(ClientDataKeys.LookAtPoint);
    }
}
