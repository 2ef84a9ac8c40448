using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Queue;

/// <summary>Succeeds when whether anybody waits for free machines is what it asks.</summary>
public sealed class HasAnybodyWaitingInTheQueueNode : ClientSessionTask
{
    public bool Condition { get; init; } = true;

    protected override Status Run(IOrderOwner owner, IClientSessionDataHandler sessionData) =>
        AsStatus(sessionData.IsAnyClientWaiting() == Condition);
}

/// <summary>Succeeds when whether the customer holds machines is what it asks.</summary>
public sealed class HasReservedMachinesNode : ClientSessionTask
{
    public bool CompareIfHasReservedMachines { get; init; } = true;

    protected override Status Run(IOrderOwner owner, IClientSessionDataHandler sessionData) =>
        AsStatus(sessionData.GetReservedMachines(owner) > 0 == CompareIfHasReservedMachines);
}

/// <summary>Gives back some of the machines the customer held.</summary>
public sealed class ReleaseMachinesNode : ClientSessionTask
{
    public int AmountToRelease { get; init; } = 1;

    protected override Status Run(IOrderOwner owner, IClientSessionDataHandler sessionData)
    {
        sessionData.ReleaseReservedMachines(owner, AmountToRelease);
        return Status.Success;
    }
}

/// <summary>Writes the customer down as waiting for the number of machines it needs.</summary>
public sealed class SetClientWaitingForFreeMachinesNode : ClientSessionTask
{
    protected override Status Run(IOrderOwner owner, IClientSessionDataHandler sessionData)
    {
        sessionData.SetWaiting(owner, Blackboard.Get<int>(ClientKeys.NeedMachinesAmount));
        return Status.Success;
    }
}
