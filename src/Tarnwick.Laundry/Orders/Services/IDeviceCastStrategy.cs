/*
 * Lets ServiceHandler treat machines as a service; it keys strategies by ServiceEnum, so two
 * sharing a value make its construction throw.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;

namespace Tarnwick.Laundry.Orders.Services;

/// <summary>Finds the machines that perform one service.</summary>
public interface IDeviceCastStrategy
{
    ServiceEnum ServiceEnum { get; }

    ItemType ItemType { get; }

    /// <summary>
    /// Busy and broken machines may be included, since ServiceHandler filters them out.
    /// </summary>
    IReadOnlyList<Device> GetDevices(IItemHandler handler);
}
