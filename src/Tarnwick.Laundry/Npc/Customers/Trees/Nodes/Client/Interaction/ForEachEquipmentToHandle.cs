/*
 * Feeds the devices of one kind on a customer's order to the child nodes, one at a time. GetList
 * copies them from the order's path into a pooled list, and OnElementStart publishes the current
 * one with its standing and facing points. DeviceNode and GoToTheNextDeviceNode read the device
 * from the store, and OnElementComplete clears all three keys before the next turn.
 */
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client.Interaction;

/// <summary>Goes through the customer's devices of one kind in the order's path, each in turn the device in hand.</summary>
public sealed class ForEachEquipmentToHandle(
    IOrderOwner npcClient,
    LaundryOrderProcessor laundryOrderProcessor,
    INPCDataStorage npcDataStorage) : ForEach<IDeviceInteractive>
{
    private ItemType _itemType;
    private List<IDeviceInteractive>? _devices;

    public ForEachEquipmentToHandle WithItemType(ItemType type)
    {
        _itemType = type;
        return this;
    }

    protected override IReadOnlyList<IDeviceInteractive>? GetList()
    {
        var devices = _devices = NodePools.RentList<IDeviceInteractive>();
        if (laundryOrderProcessor.GetOrder(npcClient) is { } order)
        {
            foreach (var device in order.GetPath(_itemType))
            {
                // The path can have empty places: a device, a null and another device give two
                // elements.
                if (device is not null)
                    devices.Add(device);
            }
        }

        return devices;
    }

    protected override void OnElementStart(IDeviceInteractive element, int index)
    {
        npcDataStorage.SetData(ClientDataKeys.CurrentDevice, element);
        npcDataStorage.SetData(ClientDataKeys.Target, element.InteractionPoint);
        npcDataStorage.SetData(ClientDataKeys.TargetLookAtPoint, element.LookAtPoint);
    }

    /// <summary>
    /// The result is not looked at, so the keys are cleared after a failed element too.
    /// </summary>
    protected override void OnElementComplete(IDeviceInteractive element, int index, NodeState result)
    {
        npcDataStorage.ClearData(ClientDataKeys.CurrentDevice);
        npcDataStorage.ClearData(ClientDataKeys.Target);
        npcDataStorage.ClearData(ClientDataKeys.TargetLookAtPoint);
    }

    protected override void ClearList()
    {
        base.ClearList();
        if (_devices is not null)
            NodePools.Return(_devices);
        // Return has already emptied the list and made it available to other nodes, so the
        // reference must not be used again.
        _devices = null;
    }
}
