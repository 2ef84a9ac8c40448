/*
 * Offers the laundry's dryers as the DRYER service: ServiceHandler finds this strategy by its
 * ServiceEnum, then counts the free machines among those returned.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;

namespace Tarnwick.Laundry.Orders.Services;

public sealed class DryerAsServiceStrategy : IDeviceCastStrategy
{
    public ServiceEnum ServiceEnum => ServiceEnum.DRYER;

    public ItemType ItemType => ItemType.DRYER;

    public IReadOnlyList<Device> GetDevices(IItemHandler handler) => handler.GetAllModelsOf<Dryer>();
}
