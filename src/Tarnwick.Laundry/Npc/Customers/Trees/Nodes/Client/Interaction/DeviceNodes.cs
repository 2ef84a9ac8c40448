using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client.Interaction;

/// <summary>Does something to the device in hand; fails when there is none.</summary>
public abstract class DeviceNode(INPCDataStorage npcDataStorage) : Node
{
    protected abstract void Handle(IDeviceInteractive device);

    protected override NodeState Run()
    {
        if (!npcDataStorage.TryGetData<IDeviceInteractive>(ClientDataKeys.CurrentDevice, out var device))
            return NodeState.Failure;

        Handle(device);
        return NodeState.Success;
    }
}

/// <summary>Starts the device's cycle, if it is ready for one; a busy device is left alone and waited for later.</summary>
public sealed class InteractDeviceNode(INPCDataStorage npcDataStorage) : DeviceNode(npcDataStorage)
{
    protected override void Handle(IDeviceInteractive device)
    {
        if (device.IsReady)
            device.Interact();
    }
}

/// <summary>Shows or hides the laundry inside the machine.</summary>
public sealed class LoadDeviceNode(INPCDataStorage npcDataStorage) : DeviceNode(npcDataStorage)
{
    private bool _isLoaded;

    public LoadDeviceNode WithIsLoaded(bool isLoaded)
    {
        _isLoaded = isLoaded;
        return this;
    }

    protected override void Handle(IDeviceInteractive device) => (device as IHasThingable)?.ToggleThings(_isLoaded);
}

/// <summary>Opens or closes the device's door.</summary>
public sealed class SetDeviceOpenedNode(INPCDataStorage npcDataStorage) : DeviceNode(npcDataStorage)
{
    private bool _isOpened;

    public SetDeviceOpenedNode WithOpened(bool isOpened)
    {
        _isOpened = isOpened;
        return this;
    }

    protected override void Handle(IDeviceInteractive device) => device.ToggleOpen(_isOpened);
}

/// <summary>Lets go of the customer's hold on the device.</summary>
public sealed class ReleaseDeviceNode(ReserveService reserveService, IOrderOwner owner, INPCDataStorage npcDataStorage)
    : DeviceNode(npcDataStorage)
{
    protected override void Handle(IDeviceInteractive device)
    {
        if (device.IsReserved)
            reserveService.Reserve(device, owner, false);
    }
}
