/*
 * Builds a dryer from the saved id, Guid, Durability and MaxDuration, while the inherited unlock
 * check asks the licences about its configuration.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Laundry.Equipment.Registry.Strategies;

public sealed class DryerStrategy(Lazy<ILicensesService> licensesService) : DeviceStrategy<DeviceDTO>(licensesService)
{
    public override ItemType Type => ItemType.DRYER;

    protected override ItemModel GetModel(DeviceDTO dto) => new Dryer(dto.Id, dto.Guid, dto.Durability, dto.MaxDuration);
}
