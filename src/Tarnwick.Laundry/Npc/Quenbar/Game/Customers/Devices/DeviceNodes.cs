using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Devices;

/// <summary>Does something to the device under <see cref="Interacable"/>; fails when the key holds none.</summary>
public abstract class DeviceTask : Task
{
    public string Interacable { get; init; } = ClientKeys.DeviceInteractable;

    protected IDeviceInteractive? Device => Blackboard.Get(Interacable) as IDeviceInteractive;
}

/// <summary>Starts the device's cycle when it is ready for one; a busy device is left as it is.</summary>
public sealed class InteractDeviceNode : DeviceTask
{
    private IDeviceInteractive? _device;

    public override void OnEnter() => _device = Device;

    public override Status Run()
    {
        if (_device is null)
            return Status.Failure;

        Log.Info($"Start interact with {_device.Guid}");
        if (_device.IsReady)
            _device.Interact();
        return Status.Success;
    }

    public override void OnExit() => _device = null;
}

/// <summary>Opens or closes the device's door.</summary>
public sealed class DeviceOpenNode : DeviceTask
{
    public bool IsOpen { get; init; }

    public override Status Run()
    {
        if (Device is not { } device)
            return Status.Failure;

        device.ToggleOpen(IsOpen);
        return Status.Success;
    }
}

/// <summary>Shows or hides the laundry inside the machine under <see cref="Thingable"/>. A device that shows none is left as it is.</summary>
public sealed class LoadDeviceNode : Task
{
    public bool IsLoaded { get; init; }
    public string Thingable { get; init; } = ClientKeys.HasThingable;

    public override Status Run()
    {
        (Blackboard.Get(Thingable) as IHasThingable)?.ToggleThings(IsLoaded);
        return Status.Success;
    }
}

/// <summary>
/// Pays the device its price as coins, times the share under "DeviceInteractableRevenueMultiplier"; a share of 0 or less, or
/// none, is the whole price.
/// </summary>
public sealed class AddMoneyDeviceNode : DeviceTask
{
    private IMoneyIncreaser? _moneyIncreaser;
    private IDeviceInteractive? _device;

    /// <summary>The share taken at the last entry.</summary>
    public float MoneyDeviceMultiplier { get; private set; } = 1f;

    public override void OnStart() => _moneyIncreaser = Blackboard.Get(ClientKeys.MoneyIncreaser) as IMoneyIncreaser;

    public override void OnEnter()
    {
        _device = Device;
        MoneyDeviceMultiplier = Blackboard.Get(ClientKeys.DeviceInteractableRevenueMultiplier) is float share && share > 0f ? share : 1f;
    }

    public override Status Run()
    {
        if (_device is null || _moneyIncreaser is null)
            return Status.Failure;

        _moneyIncreaser.TryIncrease(_device, MoneyDeviceMultiplier);
        return Status.Success;
    }

    public override void OnExit() => _device = null;
}

/// <summary>Lets go of the customer's hold on the device, if it is held.</summary>
public sealed class ReleaseDeviceNode : DeviceTask
{
    private ReserveService? _reserveService;
    private IOrderOwner? _owner;
    private IDeviceInteractive? _device;

    public override void OnStart() => _reserveService = Blackboard.Get(ClientKeys.ReserveService) as ReserveService;

    public override void OnEnter()
    {
        _owner = Blackboard.Get(ClientKeys.OrderOwner) as IOrderOwner;
        _device = Device;
    }

    public override Status Run()
    {
        if (_device is null || _owner is null || _reserveService is null)
            return Status.Failure;

        if (_device.IsReserved)
            _reserveService.Reserve(_device, _owner, false);
        return Status.Success;
    }

    public override void OnExit() => _device = null;
}
