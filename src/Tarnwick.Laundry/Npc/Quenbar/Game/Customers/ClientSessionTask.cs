using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers;

/// <summary>A customer's question or deed about the machines it holds, put to the session's records.</summary>
public abstract class ClientSessionTask : Task
{
    protected IOrderOwner? OrderOwner { get; private set; }

    protected IClientSessionDataHandler? SessionData { get; private set; }

    public override void OnStart()
    {
        OrderOwner = Blackboard.Get(ClientKeys.OrderOwner) as IOrderOwner;
        SessionData = Blackboard.Get(ClientKeys.ClientSessionDataHandler) as IClientSessionDataHandler;
    }

    // A tree started without its customer fails here rather than throwing in the middle of a frame.
    public sealed override Status Run() =>
        OrderOwner is { } owner && SessionData is { } sessionData ? Run(owner, sessionData) : Status.Failure;

    protected abstract Status Run(IOrderOwner owner, IClientSessionDataHandler sessionData);

    protected static Status AsStatus(bool isSuccess) => isSuccess ? Status.Success : Status.Failure;
}
