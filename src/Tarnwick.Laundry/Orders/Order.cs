/*
 * Keeps the devices assigned to a customer by item type, and reserves or frees them through the
 * reserve service. Arrays are copied on the way in and out, so callers cannot alter a stored path.
 * A type without a path reads as empty.
 */
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Reservations;

namespace Tarnwick.Laundry.Orders;

public class Order(IOrderOwner owner, ReserveService reserveService) : IOrder
{
    private readonly Dictionary<ItemType, IDeviceInteractive?[]> _paths = [];

    public IOrderOwner Owner { get; set; } = owner;

    public void AddPath(ItemType type, IDeviceInteractive?[] devices) => _paths[type] = [.. devices];

    public IDeviceInteractive?[] GetPath(ItemType type) => [.. _paths.GetValueOrDefault(type, [])];

    /// <summary>
    /// Counts empty slots too.
    /// </summary>
    public int GetDevicesCount(ItemType type) => _paths.GetValueOrDefault(type, []).Length;

    public void Reserve(IOrderOwner owner) => ToggleReserve(owner, isReserve: true);

    public void Unreserve(IOrderOwner owner) => ToggleReserve(owner, isReserve: false);

    private void ToggleReserve(IOrderOwner owner, bool isReserve)
    {
        // OfType drops empty slots and devices that cannot be reserved. Only paths already added
        // are reached.
        foreach (var device in _paths.Values.SelectMany(path => path).OfType<IReservable>())
            reserveService.Reserve(device, owner, isReserve);
    }
}
