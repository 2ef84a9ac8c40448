/*
 * Settles how many machines a customer needs and turns the session data's answer to the
 * reservation into success or failure.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Generation;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Queue;

/// <summary>Reserves the machines the customer wants: a count drawn now and noted, or the count noted before.</summary>
public sealed class TryReserveMachinesNode : Task
{
    [Inject] private readonly IClientSessionDataHandler _clientSessionDataHandler;
    [Inject] private readonly IWashingMachinesCountGenerator _machinesCountGenerator;
    [Inject] private readonly IOrderOwner _orderOwner;

    public bool GrabValueFromBlackboard { get; init; }

    public override Status Run()
    {
        int wanted;
        if (GrabValueFromBlackboard)
        {
            // The key must already hold a count, such as one left by an earlier run with the flag
            // off.
            wanted = Blackboard.Get<int>(ClientKeys.NeedMachinesAmount);
        }
        else
        {
            wanted = _machinesCountGenerator.GenerateMachinesCount();
            // Noted before the attempt, so a failed one keeps its count: a refused draw of 3 is
            // still 3 for the nodes that make the customer wait.
            Blackboard.Set(ClientKeys.NeedMachinesAmount, wanted);
        }

        return _clientSessionDataHandler.TryReserveMachines(_orderOwner, wanted) ? Status.Success : Status.Failure;
    }
}
