using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>
/// Serves the order of the customer under "OrderOwner" without the player: picks machines and services and confirms. An
/// order that has been decided already is left as it is. When the confirmation is refused, no answer comes and the node
/// waits until its tree leaves it.
/// </summary>
public sealed class ProcessClientNode : Task
{
    private AutoOrderProcessor? _orderProcessor;
    private LaundryOrderProcessor? _processor;
    private IOrder? _order;
    private bool _isStartProcess;
    private bool _isOrderProcessed;

    public override void OnStart()
    {
        _orderProcessor = Blackboard.Get(WorkKeys.AutoOrderProcessor) as AutoOrderProcessor;
        _processor = Blackboard.Get(WorkKeys.OrderProcessor) as LaundryOrderProcessor;
    }

    public override void OnEnter()
    {
        (_isStartProcess, _isOrderProcessed) = (false, false);
        _order = Blackboard.Get(WorkKeys.OrderOwner) is IOrderOwner owner ? _processor?.GetOrder(owner) : null;
    }

    public override Status Run()
    {
        if (_order is null || _orderProcessor is null)
            return Status.Failure;

        if (!_isStartProcess)
        {
            // Serving a decided order again would charge the customer twice, and the confirmation would refuse it anyway.
            if (_processor!.GetOrderStatus(_order) != OrderStatus.PENDING)
                return Status.Success;

            _isStartProcess = true;
            _orderProcessor.Process(_order, _ => _isOrderProcessed = true);
            Log.Info("Process Order");
        }

        return _isOrderProcessed ? Status.Success : Status.Running;
    }

    public override void OnExit() => _order = null;
}
