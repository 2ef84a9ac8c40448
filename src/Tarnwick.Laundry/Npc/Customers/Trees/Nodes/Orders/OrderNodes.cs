using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Tips;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Orders;

/// <summary>Asks for the customer's order: a new one, or the one still waiting to be decided.</summary>
public sealed class MakeOrderNode(IOrderOwner npcClient, LaundryOrderProcessor laundryOrderProcessor) : Node
{
    protected override NodeState Run()
    {
        laundryOrderProcessor.CreateOrder(npcClient);
        return NodeState.Success;
    }
}

/// <summary>Waits until the player or a cashier has decided the customer's order.</summary>
public sealed class WaitOrderNode(IOrderOwner npcClient, LaundryOrderProcessor laundryOrderProcessor) : Node
{
    protected override NodeState Run() =>
        laundryOrderProcessor.GetOrderStatus(laundryOrderProcessor.GetOrder(npcClient))
            is OrderStatus.REJECTED or OrderStatus.COMFIRMED or OrderStatus.CONFIRMED_PARTIALLY
            ? NodeState.Success
            : NodeState.Running;
}

/// <summary>Whether the customer's order was decided the one way.</summary>
public sealed class LaundryOrderValidationNode(IOrderOwner npcClient, LaundryOrderProcessor laundryOrderProcessor) : Node
{
    private OrderStatus _targetStatus;

    public LaundryOrderValidationNode WithOrderStatus(OrderStatus status)
    {
        _targetStatus = status;
        return this;
    }

    protected override void OnEnter() => Description = _targetStatus.ToString();

    protected override NodeState Run() =>
        laundryOrderProcessor.GetOrderStatus(laundryOrderProcessor.GetOrder(npcClient)) is not { } status
            ? NodeState.Running
            : status == _targetStatus ? NodeState.Success : NodeState.Failure;
}

/// <summary>Holds every device of the served order for the customer, and queues the steps of its visit.</summary>
public sealed class ReserveLaundryOrderNode(
    IOrderOwner npcClient,
    INPCTaskExecutor taskExecutor,
    LaundryOrderProcessor laundryOrderProcessor) : Node
{
    protected override NodeState Run()
    {
        if (laundryOrderProcessor.GetOrder(npcClient) is not { } order)
            return NodeState.Failure;

        order.Reserve(npcClient);
        taskExecutor.AddTask(new GrabConsumablesClientTask());
        taskExecutor.AddTask(new LoadWashingMachinesClientTask());
        taskExecutor.AddTask(new WaitForAllMachinesClientTask());
        taskExecutor.AddTask(new ReleaseWashingMachinesClientTask());
        if (order.GetDevicesCount(ItemType.DRYER) > 0)
        {
            taskExecutor.AddTask(new LoadDryersClientTask());
            taskExecutor.AddTask(new WaitForAllDryersClientTask());
            taskExecutor.AddTask(new ReleaseDryersClientTask());
        }

        if (order.GetDevicesCount(ItemType.IRONING_BOARD) > 0)
            taskExecutor.AddTask(new HandleIroningBoardsClientTask());
        taskExecutor.AddTask(new LeaveLaundryClientTask());
        return NodeState.Success;
    }
}

/// <summary>Tips into the jar of the register the customer stands at, from what its order earned.</summary>
public sealed class GiveTipsNode(
    IOrderOwner npcClient,
    IQueueClient queueClient,
    LaundryOrderProcessor laundryOrderProcessor,
    TipsHandler tipsHandler) : Node
{
    protected override NodeState Run()
    {
        if (laundryOrderProcessor.GetOrder(npcClient) is { } order
            && queueClient.CurrentQueue?.CashRegister?.TipContainer is { } jar)
        {
            tipsHandler.GiveTips(order, jar);
        }
        return NodeState.Success;
    }
}

/// <summary>Pays each washing machine of the order its price, half of it when the machines were not of the washing asked for.</summary>
public sealed class PayAllWashingMachinesNode(
    IOrderOwner npcClient,
    LaundryOrderProcessor laundryOrderProcessor,
    IMoneyIncreaser moneyIncreaser) : Node
{
    public const float WrongWashingMultiplier = 0.5f;

    protected override NodeState Run()
    {
        if (laundryOrderProcessor.GetOrder(npcClient) is not { } order)
            return NodeState.Success;

        var multiplier = laundryOrderProcessor.TryGetMachinesValidationStatus(order) == ValidationStatus.WASHING_TYPE_NOT_EQUAL
            ? WrongWashingMultiplier
            : 1f;
        foreach (var device in order.GetPath(ItemType.WASHING_MACHINE))
        {
            if (device is not null)
                moneyIncreaser.TryIncrease(device, multiplier);
        }

        return NodeState.Success;
    }
}

/// <summary>Lets go of the customer's order and of the devices it held.</summary>
public sealed class ReleaseLaundryOrderNode(IOrderOwner npcClient, LaundryOrderProcessor laundryOrderProcessor) : Node
{
    protected override NodeState Run()
    {
        laundryOrderProcessor.ReleaseOrder(npcClient);
        return NodeState.Success;
    }
}
