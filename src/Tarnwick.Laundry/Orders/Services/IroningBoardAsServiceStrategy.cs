/*
 * Offers the laundry's ironing boards as the IRONING_BOARD service. The item handler is asked on
 * each call, so boards added or removed since then count.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;

namespace Tarnwick.Laundry.Orders.Services;

public sealed class IroningBoardAsServiceStrategy : IDeviceCastStrategy
{
    public ServiceEnum ServiceEnum => ServiceEnum.IRONING_BOARD;

    public ItemType ItemType => ItemType.IRONING_BOARD;

    public IReadOnlyList<Device> GetDevices(IItemHandler handler) => handler.GetAllModelsOf<IroningBoard>();
}
