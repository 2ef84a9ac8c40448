using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Customers.Devices;

/// <summary>The devices of one type that the customer's order holds, in the order of their path, without empty slots.</summary>
internal readonly struct OrderDevices(IOrderOwner? owner, IOrderProcessor? processor)
{
    public IOrderOwner? Owner => owner;

    public IOrder? Order => owner is null ? null : processor?.GetOrder(owner);

    /// <summary>How the machines handed out for the order matched what it asked for, when the laundry's processor judged them.</summary>
    public ValidationStatus? MachinesValidation =>
        processor is LaundryOrderProcessor laundry && Order is { } order ? laundry.TryGetMachinesValidationStatus(order) : null;

    public static OrderDevices Read(Blackboard blackboard) => new(
        blackboard.Get(ClientKeys.OrderOwner) as IOrderOwner,
        blackboard.Get(ClientKeys.OrderProcessor) as IOrderProcessor);

    /// <summary>Fills the list; an order without devices of the type, or no order, leaves it empty.</summary>
    public void CopyPath(ItemType type, List<IDeviceInteractive> into)
    {
        into.Clear();
        if (Order is not { } order)
            return;

        foreach (var device in order.GetPath(type))
        {
            if (device is not null)
                into.Add(device);
        }
    }

    public bool HasAny(ItemType type) => Order?.GetPath(type).Any(device => device is not null) == true;
}
