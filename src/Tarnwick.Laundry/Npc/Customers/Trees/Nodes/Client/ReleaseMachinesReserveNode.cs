/*
 * Hands a set number of reserved machines back through the session data, one unless WithAmount
 * says otherwise.
 */
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;

/// <summary>Gives back part of the customer's share of the laundry's machines.</summary>
public sealed class ReleaseMachinesReserveNode(IOrderOwner owner, IClientSessionDataHandler clientSessionDataHandler) : Node
{
    private int _amountToRelease = 1;

    public ReleaseMachinesReserveNode WithAmount(int amount)
    {
        _amountToRelease = amount;
        return this;
    }

    /// <summary>
    /// The amount is passed on without checking what the owner holds, unlike
    /// ReleaseClientHoldingsNode, which asks first.
    /// </summary>
    protected override NodeState Run()
    {
        clientSessionDataHandler.ReleaseReservedMachines(owner, _amountToRelease);
        return NodeState.Success;
    }
}
