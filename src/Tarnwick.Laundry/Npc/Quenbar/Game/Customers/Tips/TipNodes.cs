using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Orders;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Tips;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Tips;

/// <summary>
/// Finds the tip jar of the register whose queue is under <see cref="QueueId"/>, writes it, where to stand before it and what
/// to face there, and runs its child. Without a jar the child is not run and the node fails.
/// </summary>
public sealed class SelectTipContainerNode : Decorator
{
    private CashRegisterHandler? _cashRegisterHandler;

    public string QueueId { get; init; } = ClientKeys.QueueHandler;
    public string TipsPointId { get; init; } = ClientKeys.TipsPoint;
    public string TipsLookAtId { get; init; } = ClientKeys.TipsLookAt;

    public override void OnStart() => _cashRegisterHandler = Blackboard.Get(ClientKeys.CashRegisterHandler) as CashRegisterHandler;

    public override void OnEnter()
    {
        if (Blackboard.Get(QueueId) is not QueueHandler queue
            || _cashRegisterHandler?.GetCashRegisterByQueue(queue)?.TipJar is not { } jar
            || Child is null)
        {
            return;
        }

        var point = jar.InteractionPoint;
        Blackboard.Set(ClientKeys.TipsContainer, jar);
        Blackboard.Set(TipsPointId, point);
        // A spot with nothing of its own to face faces the jar.
        Blackboard.Set(TipsLookAtId, point.Get<Point>()?.LookAtPoint ?? jar.Owner);
        RunChild();
    }
}

/// <summary>Tips into the jar under "TipsContainer" from what the customer's order earned.</summary>
public sealed class GiveTipsNode : OrderTask
{
    private TipsHandler? _tipsHandler;
    private IMoneyStorable? _container;
    private IOrder? _order;

    public override void OnStart()
    {
        base.OnStart();
        _tipsHandler = Blackboard.Get(ClientKeys.TipsHandler) as TipsHandler;
    }

    public override void OnEnter()
    {
        _container = Blackboard.Get(ClientKeys.TipsContainer) as IMoneyStorable;
        _order = CurrentOrder;
    }

    public override Status Run()
    {
        if (_order is null || _container is null || _tipsHandler is null)
            return Status.Failure;

        _tipsHandler.GiveTips(_order, _container);
        return Status.Success;
    }

    public override void OnExit() => (_order, _container) = (null, null);
}
