using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Orders;

/// <summary>A customer's order. Its paths are the devices that the customer is to use, by type.</summary>
public interface IOrder
{
    IOrderOwner Owner { get; }

    /// <summary>Replaces the type's path. A slot is empty where no device could be found.</summary>
    void AddPath(ItemType type, IDeviceInteractive?[] devices);

    void Reserve(IOrderOwner owner);

    void Unreserve(IOrderOwner owner);

    /// <summary>A copy of the type's path.</summary>
    IDeviceInteractive?[] GetPath(ItemType type);

    int GetDevicesCount(ItemType type);
}
