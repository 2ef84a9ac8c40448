using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Npc.Quenbar.Composites;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Devices;

/// <summary>
/// Goes through the devices of <see cref="ItemType"/> on the customer's order, one at each entry: it writes the next one, where
/// to stand at it and what to face, how many are left and what share of its price the device earns, then runs its children
/// in turn. At the first entry of a round it sets the <see cref="Repeater"/> right above it to loop once for each device.
/// </summary>
public sealed class SelectNextDevice(params IEnumerable<BehaviourNode> children) : Sequence(children)
{
    /// <summary>What a machine earns when it could not wash the way the customer asked.</summary>
    public const float WrongWashingMultiplier = 0.5f;

    private readonly List<IDeviceInteractive> _path = [];
    private OrderDevices _devices;
    private float _revenueMultiplier = 1f;
    private bool _hasPath;

    public required ItemType ItemType { get; init; }
    public string TargetDevice { get; init; } = ClientKeys.DeviceTarget;
    public string LookAtPoint { get; init; } = ClientKeys.LookAtDevice;
    public string Interacable { get; init; } = ClientKeys.DeviceInteractable;
    public string RevenueMultiplier { get; init; } = ClientKeys.DeviceInteractableRevenueMultiplier;
    public string Thingable { get; init; } = ClientKeys.HasThingable;
    public string TargetAmount { get; init; } = ClientKeys.TargetAmount;

    public override void OnStart() => _devices = OrderDevices.Read(Blackboard);

    public override void OnEnter()
    {
        if (_path.Count == 0 && !BeginRound())
            return;

        var device = _path[0];
        _path.RemoveAt(0);
        Blackboard.Set(TargetDevice, device.InteractionPoint);
        Blackboard.Set(Interacable, device);
        Blackboard.Set(LookAtPoint, device.LookAtPoint);
        Blackboard.Set(Thingable, device as IHasThingable);
        Blackboard.Set(TargetAmount, _path.Count);
        Blackboard.Set(RevenueMultiplier, _revenueMultiplier);
        base.OnEnter();
    }

    public override Status Run() => _hasPath ? base.Run() : Status.Success;

    /// <summary>Takes the order's devices afresh; false when it has none of the type.</summary>
    private bool BeginRound()
    {
        _devices.CopyPath(ItemType, _path);
        _hasPath = _path.Count > 0;
        _revenueMultiplier = _devices.MachinesValidation == ValidationStatus.WASHING_TYPE_NOT_EQUAL ? WrongWashingMultiplier : 1f;
        if (Parent is Repeater repeater)
            repeater.LoopCount = _path.Count;
        return _hasPath;
    }
}
