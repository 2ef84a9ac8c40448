/*
 * Holds a branch of the tree until the chosen devices are all ready. OnEnter takes a snapshot of
 * them from the order into a pooled list, Run polls that list, and OnExit returns it to the pool.
 */
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Npc.Trees;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Client;

/// <summary>Waits until every device of one kind on the customer's order has finished its cycle.</summary>
public sealed class WaitAllDevicesFinished(IOrderOwner npcClient, LaundryOrderProcessor laundryOrderProcessor) : Node
{
    private ItemType _itemType;
    private List<IDeviceInteractive>? _currentItems;

    public WaitAllDevicesFinished WithItemType(ItemType type)
    {
        _itemType = type;
        return this;
    }

    /// <summary>
    /// Devices added to the order's path after this point are not waited for.
    /// </summary>
    protected override void OnEnter()
    {
        _currentItems = NodePools.RentList<IDeviceInteractive>();
        if (laundryOrderProcessor.GetOrder(npcClient) is { } order)
        {
            foreach (var device in order.GetPath(_itemType))
            {
                if (device is not null)
                    _currentItems.Add(device);
            }
        }
    }

    /// <summary>
    /// One unready device is enough to keep waiting. With no order or no matching devices the list
    /// is empty, and the first run succeeds.
    /// </summary>
    protected override NodeState Run()
    {
        foreach (var device in _currentItems ?? [])
        {
            if (!device.IsReady)
                return NodeState.Running;
        }

        return NodeState.Success;
    }

    protected override void OnExit()
    {
        if (_currentItems is not null)
            NodePools.Return(_currentItems);
        // Dropped because the pool may now lend this list to another node.
        _currentItems = null;
    }
}
