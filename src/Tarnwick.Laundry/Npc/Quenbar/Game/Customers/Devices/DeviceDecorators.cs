using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Npc.Quenbar.Decorators;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Devices;

/// <summary>Runs its child only when the customer's order holds a device of <see cref="ItemType"/>; succeeds either way.</summary>
public sealed class HasDevice : Decorator
{
    private OrderDevices _devices;

    public required ItemType ItemType { get; init; }

    public override void OnStart() => _devices = OrderDevices.Read(Blackboard);

    public override void OnEnter()
    {
        if (_devices.HasAny(ItemType))
            RunChild();
    }

    public override Status Run() => Status.Success;
}

/// <summary>Runs its child only when whether the count under <see cref="Key"/> is above 0 is <see cref="Flag"/>; succeeds either way.</summary>
public sealed class HasAnyDevice : Decorator
{
    public string Key { get; init; } = ClientKeys.TargetAmount;
    public bool Flag { get; init; } = true;

    public override void OnEnter()
    {
        var count = Blackboard.Get(Key) is int value ? value : 0;
        if (count > 0 == Flag)
            RunChild();
    }

    public override Status Run() => Status.Success;
}

/// <summary>
/// Waits until every device of <see cref="ItemType"/> on the customer's order has finished its cycle, running its child (a
/// pause, say) again each time it finds one still busy. It keeps the <see cref="Repeater"/> right above it looping meanwhile.
/// </summary>
public sealed class WaitAllDeviceComplete : Decorator
{
    private readonly List<IDeviceInteractive> _path = [];
    private OrderDevices _devices;
    private Repeater? _repeater;

    public required ItemType ItemType { get; init; }

    public override void OnStart()
    {
        _devices = OrderDevices.Read(Blackboard);
        _repeater = Parent as Repeater;
    }

    public override void OnEnter()
    {
        RunChild();
        _devices.CopyPath(ItemType, _path);
    }

    public override Status Run()
    {
        foreach (var device in _path)
        {
            if (device.IsReady)
                continue;

            RunChild();
            _repeater?.InfiniteLoop = true;
            return Status.Running;
        }

        _repeater?.InfiniteLoop = false;
        return Status.Success;
    }

    public override void OnExit() => _path.Clear();
}
