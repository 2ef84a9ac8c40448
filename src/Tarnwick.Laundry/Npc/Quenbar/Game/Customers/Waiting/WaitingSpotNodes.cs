using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Waiting;

/// <summary>A step about the place where the customer ("Waiter") waits, which "DefferedTargetProducer" hands out.</summary>
public abstract class WaitingSpotTask : Task
{
    protected IWaiter? Waiter { get; private set; }

    protected IDefferedTargetProducer? Producer { get; private set; }

    public override void OnStart()
    {
        Waiter = Blackboard.Get(NPCKeys.Waiter) as IWaiter;
        Producer = Blackboard.Get(ClientKeys.DefferedTargetProducer) as IDefferedTargetProducer;
    }
}

/// <summary>Takes a place to wait at, and writes it under "TargetSpot" and what to face there under "LookAtSpot"; fails when all are taken.</summary>
public sealed class FindWaitingPlaceNode : WaitingSpotTask
{
    private bool _hasSpot;

    public override void OnEnter()
    {
        _hasSpot = false;
        if (Waiter is not { } waiter || Producer is not { } producer || producer.GetTarget(waiter, out var lookAt) is not { } spot)
            return;

        Blackboard.Set(ClientKeys.TargetSpot, spot);
        Blackboard.Set(ClientKeys.LookAtSpot, lookAt);
        _hasSpot = true;
    }

    public override Status Run() => _hasSpot ? Status.Success : Status.Failure;
}

/// <summary>Gives the customer's place to wait at back.</summary>
public sealed class ReleaseWaitingSpot : WaitingSpotTask
{
    public override Status Run()
    {
        if (Waiter is null || Producer is null)
            return Status.Failure;

        Producer.Release(Waiter);
        return Status.Success;
    }
}
