using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Resources;

/// <summary>The customer's fetching of its consumables: a sequence, which knows whose they are.</summary>
public sealed class ClientCollectResourcesProcess(params IEnumerable<BehaviourNode> children) : Sequence(children)
{
    public IOrderOwner? OrderOwner { get; private set; }

    public override void OnStart() => OrderOwner = Blackboard.Get(ClientKeys.OrderOwner) as IOrderOwner;
}

/// <summary>
/// Fetches the consumables of the customer's order one at each entry. At the first entry of a round it lists the order's
/// services, leaving out those that a device gives; at each entry it takes the next one, holds a unit of it on the nearest
/// shelf that has one to spare, writes that shelf, where to stand at it and what to face, and runs its children in turn.
/// "ResourcesToGrab" tells how many are still to fetch. A consumable that no shelf has is passed over.
/// </summary>
public sealed class FindTheNextResourceToGrab(params IEnumerable<BehaviourNode> children) : Sequence(children)
{
    private readonly Queue<ServiceEnum> _services = [];
    private IOrderOwner? _owner;
    private IOrderProcessor? _processor;
    private IRacksService? _racksService;
    private bool _hasShelf;

    public override void OnStart()
    {
        _owner = Blackboard.Get(ClientKeys.OrderOwner) as IOrderOwner;
        _processor = Blackboard.Get(ClientKeys.OrderProcessor) as IOrderProcessor;
        _racksService = Blackboard.Get(ClientKeys.RacksService) as IRacksService;
    }

    public override void OnEnter()
    {
        if (_services.Count == 0)
            ListServices();

        _hasShelf = false;
        if (_services.TryDequeue(out var service))
            _hasShelf = TryHoldUnit(service);
        Blackboard.Set(ClientKeys.ResourcesToGrab, _services.Count);
        if (_hasShelf)
            base.OnEnter();
    }

    public override Status Run() => _hasShelf ? base.Run() : Status.Success;

    // Only laundry orders ask for consumables.
    private void ListServices()
    {
        if (_owner is null || _processor?.GetOrder(_owner) is not LaundryOrder order)
            return;

        foreach (var entry in order.ServiceOrders)
        {
            if (!ServiceEnumExtensions.DeviceServices.Contains(entry.Service))
                _services.Enqueue(entry.Service);
        }
    }

    private bool TryHoldUnit(ServiceEnum service)
    {
        var type = TranslateTypeItemVsService.CastServiceToItem(service);
        if (_racksService?.FindNearestShelf(_owner!.Transform.Position, type) is not { } shelf)
        {
            // What the children would find under the keys belongs to the last consumable; none of it is this one's.
            Blackboard.Unset(ClientKeys.ResourceTarget);
            Blackboard.Unset(ClientKeys.LookAtResource);
            Blackboard.Unset(ClientKeys.TargetShelf);
            return false;
        }

        _racksService.ReserveItems(shelf, 1);
        Blackboard.Set(ClientKeys.ResourceTarget, shelf.TargetPoint.Owner);
        Blackboard.Set(ClientKeys.LookAtResource, shelf.TargetPoint.LookAtPoint);
        Blackboard.Set(ClientKeys.TargetShelf, shelf);
        return true;
    }
}

/// <summary>Takes a unit off the shelf under "TargetShelf" and lets go of the unit held there; fails without a shelf.</summary>
public sealed class GrabResourceFromShelf : Task
{
    private IRacksService? _racksService;

    public override void OnStart() => _racksService = Blackboard.Get(ClientKeys.RacksService) as IRacksService;

    public override Status Run()
    {
        if (Blackboard.Get(ClientKeys.TargetShelf) is not RackShelfView shelf || _racksService is null)
            return Status.Failure;

        shelf.PopItem();
        _racksService.UnreserveItems(shelf, 1);
        return Status.Success;
    }
}

/// <summary>Succeeds once no consumable is left to fetch ("ResourcesToGrab" 0 or missing), and fails while some are.</summary>
public sealed class HasResourcesToGrab : Task
{
    public override Status Run() =>
        Blackboard.Get(ClientKeys.ResourcesToGrab) is int left && left != 0 ? Status.Failure : Status.Success;
}
