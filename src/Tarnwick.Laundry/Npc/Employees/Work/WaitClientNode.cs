using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>
/// A cashier's wait for the next customer to serve at the register under <see cref="WorkingPlaceName"/>. It succeeds with the
/// customer under "OrderOwner" once one heads the queue, stands at its spot and is not waiting for machines to come free;
/// and again for that customer whenever its order is still to be served. While the order has yet to be made, or has been
/// served and the customer still heads the queue, it waits.
/// </summary>
public sealed class WaitClientNode : Task
{
    [Inject] private readonly IClientSessionDataHandler _clientSessionDataHandler;
    [Inject] private readonly LaundryOrderProcessor _processor;

    private IWorkingPlace? _workingPlace;
    private CashRegisterView? _cashRegister;
    private IOrderOwner? _waitingClient;

    public required string WorkingPlaceName { get; init; }

    public override void OnEnter()
    {
        _workingPlace = Blackboard.Get(WorkingPlaceName) as IWorkingPlace;
        _cashRegister = _workingPlace as CashRegisterView;
    }

    public override Status Run()
    {
        if (_cashRegister is not { IsDestroyed: false } register)
            return Status.Failure;

        if (_waitingClient is not null)
        {
            if (_clientSessionDataHandler.IsClientWaiting(_waitingClient))
                return Status.Running;
            _waitingClient = null;
        }

        if (register.QueueHandler?.GetFirst() is not IOrderOwner first)
            return Status.Failure;

        if (Blackboard.Get(WorkKeys.OrderOwner) == first)
            return IsToBeServed(first) ? Status.Success : Status.Running;

        if (first is not NPCClient { Movementable.IsReached: true })
            return Status.Failure;

        if (!_clientSessionDataHandler.IsClientWaiting(first))
        {
            Blackboard.Set(WorkKeys.OrderOwner, first);
            return Status.Success;
        }

        _waitingClient = first;
        if (Blackboard.IsSet(WorkKeys.OrderOwner))
            Blackboard.Remove(WorkKeys.OrderOwner);
        return Status.Running;
    }

    public override void OnExit() => _waitingClient = null;

    /// <summary>Its order has been made and not yet decided.</summary>
    private bool IsToBeServed(IOrderOwner owner) =>
        _processor.GetOrder(owner) is { } order && _processor.GetOrderStatus(order) == OrderStatus.PENDING;
}
