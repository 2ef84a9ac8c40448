using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Orders;

/// <summary>A step of the customer's dealings with its order, over the order processor and the customer the tree was given.</summary>
public abstract class OrderTask : Task
{
    protected IOrderOwner? OrderOwner { get; private set; }

    protected IOrderProcessor? Processor { get; private set; }

    /// <summary>The customer's open order, if it has one.</summary>
    protected IOrder? CurrentOrder => OrderOwner is { } owner ? Processor?.GetOrder(owner) : null;

    public override void OnStart()
    {
        OrderOwner = Blackboard.Get(ClientKeys.OrderOwner) as IOrderOwner;
        Processor = Blackboard.Get(ClientKeys.OrderProcessor) as IOrderProcessor;
    }
}

/// <summary>Whether the order under <see cref="OrderId"/> has been decided as <see cref="TargetStatus"/>.</summary>
public sealed class OrderValidation : ConditionalTask
{
    private IOrderProcessor? _processor;
    private IOrder? _order;

    public string ProcessorId { get; init; } = ClientKeys.OrderProcessor;
    public string OrderId { get; init; } = ClientKeys.LaundryOrder;
    public OrderStatus TargetStatus { get; init; } = OrderStatus.COMFIRMED;

    public override void OnStart() => _processor = Blackboard.Get(ProcessorId) as IOrderProcessor;

    public override void OnEnter() => _order = Blackboard.Get(OrderId) as IOrder;

    public override bool Condition() => _order is not null && _processor?.GetOrderStatus(_order) == TargetStatus;
}

/// <summary>Holds every device of the customer's order for it; fails when it has no order.</summary>
public sealed class ReserveOrder : OrderTask
{
    private IOrder? _order;

    public override void OnEnter() => _order = CurrentOrder;

    public override Status Run()
    {
        if (_order is null)
            return Status.Failure;

        _order.Reserve(OrderOwner!);
        return Status.Success;
    }

    public override void OnExit() => _order = null;
}

/// <summary>Waits until the customer's order has been decided, whichever way. Without an order it waits too.</summary>
public sealed class WaitOrderNode : OrderTask
{
    public override Status Run() =>
        Processor?.GetOrderStatus(CurrentOrder) is OrderStatus.REJECTED or OrderStatus.COMFIRMED or OrderStatus.CONFIRMED_PARTIALLY
            ? Status.Success
            : Status.Running;
}

/// <summary>Lets go of the customer's order and of the devices it held.</summary>
public sealed class ReleaseOrderNode : OrderTask
{
    public override Status Run()
    {
        if (OrderOwner is not { } owner || Processor is not { } processor)
            return Status.Failure;

        processor.ReleaseOrder(owner);
        return Status.Success;
    }
}

/// <summary>Marks where the customer's serving begins in a tree; it does nothing itself.</summary>
public sealed class StartProcessOrder : Task
{
    public override Status Run() => Status.Success;
}
